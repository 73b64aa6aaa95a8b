namespace Pelomar.Gameplay;

/// <summary>
/// While the hero charges its shot it resists half of all damage and leaves a patch of gas around it every 0.7 s;
/// the rest of the time it resists nothing. The patches are the host's to make.
/// </summary>
public sealed class 词条_100111_放射装甲() : Perk(100111, "放射装甲", AffixFlags.Default)
{
    public float 掉落时间 = 0.7f;
    public float 当前掉落时间 = 0.7f;

    private const float Armour = 0.5f;
    private const float Scatter = 3f;

    private 模块_玩家_攻击? 玩家攻击 => field ??= Get<模块_玩家_攻击>();

    protected override void OnFrame()
    {
        if (玩家攻击 is not { } weapon)
        {
            return;
        }

        if (!weapon.是否正在蓄力)
        {
            基本属性.抗性 = 0f;
            return;
        }

        基本属性.抗性 = Armour;
        if (Coop.IsClient)
        {
            return;
        }

        当前掉落时间 -= Clock.Delta;
        if (当前掉落时间 <= 0f)
        {
            // From the moment this patch was due: restarted whole, a long frame gave its rest away.
            当前掉落时间 += 掉落时间;
            if (Drop(预制体.毒气带, Nearby(Scatter)) is { } gas)
            {
                gas.Get<联机_单位属性同步>()?.所属玩家 = 基本属性.所属玩家;
                Coop.Share(gas);
            }
        }
    }
}
