namespace Pelomar.Content;

/// <summary>Brings a panel up to date when it starts and whenever it is shown again.</summary>
public sealed class WhenShown : Component
{
    [Authored] public Action Action = null!;

    protected override void OnStart() => Action();

    protected override void OnEnabled()
    {
        if (HasStarted)
        {
            Action();
        }
    }
}
