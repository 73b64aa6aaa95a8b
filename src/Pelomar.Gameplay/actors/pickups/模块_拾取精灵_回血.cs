namespace Pelomar.Gameplay;

/// <summary>Heals the hero, wherever that is, when any friendly unit touches it.</summary>
public sealed class 模块_拾取精灵_回血 : Component
{
    private const float Healing = 200f;

    public SoundSource? 回血音效;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != nameof(阵营.友方))
        {
            return;
        }

        HealedHero(other.Owner)?.Send(消息.受到治疗, Healing);
        回血音效?.Play();
        Owner.Destroy();
    }

    /// <summary>
    /// In co-op the hero of the player whose unit touched it: on the host the partner's hero goes by another name, and
    /// the host's figures are what the partner's copy shows.
    /// </summary>
    private static SceneObject? HealedHero(SceneObject toucher) =>
        Coop.IsOnline && toucher.Get<模块_基本属性>() is { } unit
            ? 世界事件系统.HeroOf(unit.所属玩家) ?? Partners.玩家
            : Partners.玩家;
}
