namespace Pelomar.Gameplay;

/// <summary>The unit's hits stun, and every shot bursts into a petrifying blast where it hits.</summary>
public sealed class 词条_273_美杜莎的诅咒() : ShotEditAffix(273, "美杜莎的诅咒")
{
    private static readonly Vector4 Stun = new(0.5f);
    private const float StunSeconds = 0.5f;

    protected override void Apply()
    {
        base.Apply();
        增加状态();
    }

    protected override void Edit(模块_伤害精灵 shot) => Explode(shot, 预制体.爆炸_美杜莎的诅咒);

    // Granted again, for good, whenever the unit itself is given a status.
    private void 增加状态() => 词条函数.状态.单位攻击造成状态(Owner, 状态枚举.眩晕, Stun, StunSeconds);
}
