namespace Pelomar.Gameplay;

/// <summary>Keeps a panel's animation running while the game is paused.</summary>
public sealed class UI不时停 : Component
{
    protected override void OnStart() => Get<Animator>()?.UsesRealTime = true;
}
