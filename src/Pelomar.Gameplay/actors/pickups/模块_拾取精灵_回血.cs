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

        Partners.玩家?.Send(消息.受到治疗, Healing);
        回血音效?.Play();
        Owner.Destroy();
    }
}
