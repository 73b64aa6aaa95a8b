namespace Pelomar.Content;

/// <summary>Reddens the label on its object while the run's coins fall short of a price.</summary>
public sealed class PriceTag : Component
{
    [Authored] public Func<int> Price = null!;

    protected override void OnLateFrame() =>
        Owner.Tinted(Partners.总结.当前金钱数 < Price() ? Palette.Danger : Palette.Text);
}
