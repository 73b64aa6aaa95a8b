namespace Pelomar.Gameplay;

/// <summary>Honks at intervals, and has every ape on the field leap to her side.</summary>
public sealed class 词条_100192_阿璞鹅() : CooldownSkill(5f)
{
    private const float HonkDelay = 0.3f;
    private const float NoiseSeconds = 5f;

    public float 被动倒计时 = 5f;
    public float 额外伤害;
    public float 额外范围;
    public bool 是否禁止被动大叫;

    /// <summary>Honks also slow, shock and soak.</summary>
    public bool 是否聒噪叫声;

    public bool 是否治疗光环;
    public bool 是否狂暴光环;
    [Authored] public Template 大嗓门子弹 = null!;
    [Authored] public Template 范围爆炸 = null!;
    [Authored] public Animator 玩家身体 = null!;
    public Gauge? 被动进度条;

    public float 当前被动倒计时;

    private static readonly int[] Apes = [18, 42, 996, 997];

    private bool 是否可操作_叫 => 建造系统.是否放置基地车 && !IsDown;

    protected override void OnStart()
    {
        base.OnStart();
        当前被动倒计时 = 被动倒计时;
        创建嘲讽光环();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!是否禁止被动大叫 && 是否可操作_叫 && (当前被动倒计时 -= Clock.Delta) <= 0f)
        {
            技能实现_叫();
        }

        被动进度条?.Show(1f - (当前被动倒计时 / 被动倒计时), !是否禁止被动大叫);
    }

    protected override void 技能实现()
    {
        当前技能cd = 技能cd;
        召唤猩猩();
    }

    private void 创建嘲讽光环()
    {
        // The goose's own player's run decides, on both sides: the other player's run may hold the perk or lack it.
        if (!OwnerView.Of(基本属性).RunHolds<词条_100150_著名训练家>())
        {
            return;
        }

        增加基本属性(Owner, 基本属性枚举.百分比生命上限, 1f);
        Owner.Add<模块_光环_仇恨>(taunt => (taunt.仇恨值, taunt.光环范围) = (2000f, Get<模块_光环>()?.光环范围 ?? 5f));
    }

    private void 技能实现_叫()
    {
        // The next honk is timed from the moment this one was due, so that a long frame does not put it later; what
        // lies further back than this frame, as a shortened countdown may, is not carried.
        当前被动倒计时 = 被动倒计时 + MathF.Max(当前被动倒计时, -Clock.Delta);
        玩家身体.SetTrigger(AnimationFlags.是否技能);
        After(HonkDelay, 射出子弹);
    }

    // The honk bursts out a moment after she draws breath, by which time she may have fallen: a fallen goose is silent.
    private void 射出子弹()
    {
        if (IsDown)
        {
            return;
        }

        if (词条函数.召唤.召唤衍生物(大嗓门子弹, Owner, 攻击.炮口位置.Position)?.Get<模块_范围伤害精灵>() is not { } honk)
        {
            return;
        }

        honk.伤害数据.攻击伤害 += 额外伤害;
        honk.Owner.LocalScale += new Vector2(额外范围);
        常用函数.播放音效("SFX_战斗_阿璞被动");
        if (!是否聒噪叫声)
        {
            return;
        }

        honk.伤害数据.造成状态.AddRange(
            状态类.Authored(状态枚举.减速, 0.3f, NoiseSeconds),
            状态类.Authored(状态枚举.感电, 0.25f, NoiseSeconds),
            状态类.Authored(状态枚举.潮湿, 0.25f, NoiseSeconds));
    }

    private void 召唤猩猩() => Gather(Apes).ForEach(Land);

    private void Land(模块_基本属性 ape)
    {
        ape.Get<模块_攻击>()?.触发一次攻击();
        词条函数.召唤.召唤衍生物(范围爆炸, Owner, Position);
        ape.Owner.GetInChildren<Animator>()?.SetTrigger(AnimationFlags.是否落地);
        ape.Get<模块_移动属性>()?.初始位置 = Position;
        ape.Get<模块_仇恨>()?.当前仇恨列表.Clear();
        ape.Get<模块_仇恨>()?.最大仇恨单位 = null;
        常用函数.播放音效("SFX_战斗_阿璞右键");
        if (是否治疗光环)
        {
            Partners.引用器.预制体.治疗光环_阿璞.Create(Position);
        }

        if (是否狂暴光环)
        {
            Partners.引用器.预制体.狂暴光环_阿璞.Create(Position);
        }
    }
}
