namespace Pelomar.Gameplay;

/// <summary>A control that no pop-up may cover while it is shown, such as a window's close or back button.</summary>
public sealed class KeptClearOfPopups : Widget
{
    private static readonly List<KeptClearOfPopups> Shown = [];

    public static IReadOnlyList<KeptClearOfPopups> All => Shown;

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}
