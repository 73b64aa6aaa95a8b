namespace Pelomar.Gameplay;

/// <summary>
/// The muscle rat's healing aura drops small power orbs: from the landing of the base car on, once a second, with a
/// chance that grows with the aura's healing and with every miss.
/// </summary>
public sealed class 词条_100114_治疗力量() : Perk(100114, "治疗力量", AffixFlags.Default)
{
    public float 概率池补偿;
    public bool 是否计时;
    public float 计时;
    public bool 是否拥有肌肉鼠脚本;

    private const float Interval = 1f;
    private const float Share = 0.25f * 0.02f;
    private const float Scatter = 3f;

    // Both sides of a co-op game drop the orbs, so there they count the chances instead of drawing, and the pool
    // itself makes up for the misses.
    private float pool;

    private 词条_100033_肌肉鼠? 肌肉鼠 => field ??= Get<词条_100033_肌肉鼠>();

    protected override void Apply()
    {
        是否拥有肌肉鼠脚本 = 肌肉鼠 is not null;
        OnceTheBaseCarLands(() => 是否计时 = true);
    }

    protected override void OnFrame()
    {
        if (肌肉鼠 is not { } kit)
        {
            return;
        }

        if (是否计时)
        {
            计时 += Clock.Delta;
        }

        if (计时 < Interval)
        {
            return;
        }

        // The next second runs from the moment this one ran out: started from nothing, a long frame gave its rest away.
        计时 -= Interval;

        // The hero's own player's healing bonus, which the partner's side reads alike.
        var healing = RunBonuses.Of(基本属性.所属玩家)?.全局治疗效果加成 ?? 0f;
        var chance = 概率池补偿 + (kit.治疗量 * (healing + 1f) * Share);
        if (ChanceGate.Pass(ref pool, chance))
        {
            Drop(预制体.小动力, Scatter);
            概率池补偿 = 0f;
        }
        else if (!Coop.IsOnline)
        {
            概率池补偿 = chance + 概率池补偿;
        }
    }
}
