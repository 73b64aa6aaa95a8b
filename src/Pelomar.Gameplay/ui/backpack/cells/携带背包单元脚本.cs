namespace Pelomar.Gameplay;

/// <summary>One of the carried slots, which may be empty.</summary>
public sealed class 携带背包单元脚本 : RecordCell
{
    public override 总结脚本.背包单元? Record => Carried;
}
