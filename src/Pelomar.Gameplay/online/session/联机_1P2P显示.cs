/*
 * Online, OnStart switches on 图标_1P for the host or 图标_2P for the client; offline it touches
 * neither.
 */
namespace Pelomar.Gameplay;

/// <summary>Shows which player this is.</summary>
public sealed class 联机_1P2P显示 : Component
{
    [Authored] public SceneObject 图标_1P = null!;
    [Authored] public SceneObject 图标_2P = null!;

    protected override void OnStart()
    {
        if (Coop.IsOnline)
        {
            (Coop.IsHost ? 图标_1P : 图标_2P).SetActive(true);
        }
    }
}
