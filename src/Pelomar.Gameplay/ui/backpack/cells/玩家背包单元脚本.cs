namespace Pelomar.Gameplay;

/// <summary>A unit of the backpack.</summary>
public sealed class 玩家背包单元脚本 : RecordCell
{
    public override 总结脚本.背包单元? Record => Owned;
}
