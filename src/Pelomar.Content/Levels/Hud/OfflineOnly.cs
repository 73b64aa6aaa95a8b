namespace Pelomar.Content;

/// <summary>Hides its object in a co-op game.</summary>
public sealed class OfflineOnly : Component
{
    protected override void OnStart() => Owner.SetActive(!Coop.IsOnline);
}
