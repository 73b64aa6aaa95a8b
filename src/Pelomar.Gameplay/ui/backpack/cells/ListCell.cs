namespace Pelomar.Gameplay;

/// <summary>A script on a list's cell.</summary>
public abstract class ListCell : Component
{
    protected 背包类单元 单元脚本 => field ??= Require<背包类单元>();

    protected int Index => 单元脚本.背包id号;

    /// <summary>The backpack's record at the cell's index.</summary>
    protected 总结脚本.背包单元? Owned => At(Partners.总结.当前拥有炮台);

    protected 总结脚本.背包单元? Carried => At(Partners.总结.当前携带炮台);

    private 总结脚本.背包单元? At(List<总结脚本.背包单元> records) => Index < records.Count ? records[Index] : null;
}
