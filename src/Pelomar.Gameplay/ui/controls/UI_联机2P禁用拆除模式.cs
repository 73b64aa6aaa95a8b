namespace Pelomar.Gameplay;

/// <summary>Covers the demolish control for the co-op client, who may not demolish.</summary>
public sealed class UI_联机2P禁用拆除模式 : Component
{
    [Authored] public SceneObject 遮挡 = null!;

    protected override void OnStart() => 遮挡.SetActive(Coop.IsClient);
}
