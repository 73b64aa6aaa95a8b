namespace Pelomar.Gameplay;

/// <summary>A crit is followed by a special round of 30 damage.</summary>
public sealed class 词条_171_幸运连发() : ShotEditAffix(171, "幸运连发", critsOnly: true)
{
    private const float Damage = 30f;

    protected override void Edit(模块_伤害精灵 shot) => After(0.1f, static (词条_171_幸运连发 luck) => luck.单发());

    // The round follows a moment after the crit, by which time the unit may have fallen: a body fires nothing.
    private void 单发()
    {
        if (!基本属性.HasDied && 预制体.子弹_特制子弹 is { } bullet && 攻击模块?.FireExtra(bullet) is { } extra)
        {
            extra.伤害数据.攻击伤害 = Damage;
        }
    }
}
