namespace Pelomar.Gameplay;

/// <summary>While the skill key is held, a magnet makes friendly walkers follow the hero.</summary>
public sealed class 词条_100014_工程狮 : StanceSkill
{
    [Authored] public SceneObject 吸引光环 = null!;

    protected override void OnFrame()
    {
        // Build mode takes the skill key away, so the magnet stays as it was until the player is back; a fall ends
        // it all the same.
        if (!IsOwned || !建造系统.是否建造模式 || !MayStand)
        {
            光环实现(Actions.技能.IsHeld && MayStand);
        }
    }

    protected override void 光环(bool 值) => 吸引光环.SetActive(值);
}
