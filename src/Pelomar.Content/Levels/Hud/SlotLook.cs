namespace Pelomar.Content;

/// <summary>Frames a build slot in its unit's rarity, and dims the unit while it cannot be built.</summary>
public sealed class SlotLook : Component
{
    private static readonly Colour Dimmed = new(0.55f, 0.55f, 0.62f);

    [Authored] public Plate Plate = null!;
    [Authored] public SceneObject Cost = null!;

    private 栏位单元 Slot => field ??= Require<栏位单元>();

    protected override void OnLateFrame()
    {
        if (!Slot.是否开启)
        {
            return;
        }

        // A unit can leave the backpack during the battle, and its slot is then left bare.
        var unit = Slot.Unit?.Get<模块_基本属性>();
        Cost.SetActive(unit is not null);
        Plate.Frame = unit is null ? default : Palette.Of(unit.稀有度);
        if (unit is null)
        {
            return;
        }

        Slot.炮台图片.Enabled = true;
        Slot.炮台图片.Colour = Slot.Slot.IsUsable ? Colour.White : Dimmed;
    }
}
