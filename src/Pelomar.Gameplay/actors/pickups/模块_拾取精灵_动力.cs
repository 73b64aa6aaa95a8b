/*
 * Turns a touch that the base class accepts into a power event and a sound.
 */
namespace Pelomar.Gameplay;

/// <summary>An orb of power.</summary>
public sealed class 模块_拾取精灵_动力 : HeroPickup
{
    public bool 是否小动力;

    protected override void Collect(SceneObject hero)
    {
        var share = Coop.IsOnline ? 0.5f : 1f;
        // A small orb online gives 0.5 * 0.2 = 0.1.
        事件管理器_战斗.触发_获得动力(share * (是否小动力 ? 0.2f : 1f));
        Audio.Play("SFX_战斗_吃动力");
    }
}
