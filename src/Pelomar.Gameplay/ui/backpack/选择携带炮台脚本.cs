namespace Pelomar.Gameplay;

/// <summary>Shows the carried slots, empty ones too.</summary>
public sealed class 选择携带炮台脚本 : ListOwner
{
    protected override void OnStart() => 背包类脚本.添加单元(战斗背包.Slots);
}
