namespace Pelomar.Gameplay;

/// <summary>A cell of a unit that the player owns. Picture, counter and card all come from the one record.</summary>
public abstract class RecordCell : UnitCell
{
    private 总结脚本.背包单元? shown;

    public abstract 总结脚本.背包单元? Record { get; }

    protected override int UnitId => Record?.炮台id ?? 0;

    // Another unit of the same kind has other upgrades, and another place in the backpack for the card to count.
    protected override bool IsUpToDate => base.IsUpToDate && (单位id号 == 0 || Record == shown);

    public override void 更新信息()
    {
        shown = Record;
        base.更新信息();
    }

    protected override SceneObject? OpenCard(UI引用器 popups) =>
        Record is { } record ? popups.OpenBackpackCard(record, Owner) : null;
}
