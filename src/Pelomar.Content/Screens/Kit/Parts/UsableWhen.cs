namespace Pelomar.Content;

/// <summary>Greys its control out for as long as a condition does not hold.</summary>
public sealed class UsableWhen : Component
{
    [Authored] public Func<bool> Condition = null!;

    protected override void OnLateFrame() => Require<Selectable>().Interactable = Condition();
}
