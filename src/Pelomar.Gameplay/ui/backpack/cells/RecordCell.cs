namespace Pelomar.Gameplay;

/// <summary>A cell of a unit that the player owns. Picture, counter and card all come from the one record.</summary>
public abstract class RecordCell : UnitCell
{
    public abstract 总结脚本.背包单元? Record { get; }

    protected override int UnitId => Record?.炮台id ?? 0;

    protected override SceneObject? OpenCard(UI引用器 popups) =>
        Record is { } record ? popups.OpenBackpackCard(record, Owner) : null;
}
