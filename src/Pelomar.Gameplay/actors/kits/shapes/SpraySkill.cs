namespace Pelomar.Gameplay;

/// <summary>A gun with a magazine, and a skill that sprays shots while its key is held and fuel lasts.</summary>
public abstract class SpraySkill(int magazine, string reloadSound) : HeldSkill
{
    public float 上弹倒计时 = 2f;
    [Authored] public Template 技能子弹 = null!;
    [Authored] public Animator 枪动画 = null!;
    [Authored] public Gauge 上弹CD圈 = null!;
    [Authored] public Gauge 子弹数条 = null!;

    public int 攻击次数;
    public float 当前上弹倒计时;

    // The frame whose shot emptied the magazine: the shot came at its end, so the reload counts time from the next one.
    private int emptiedAt = -1;

    /// <summary>The spray's own status is 10 stronger.</summary>
    [Synced] public bool 是否过载灼烧 { get; set => Set(ref field, value); }

    /// <summary>The spray also makes its targets fragile.</summary>
    [Synced] public bool 是否高温恐惧 { get; set => Set(ref field, value); }

    public bool 是否上弹 => 攻击次数 >= magazine;

    public bool 是否喷火 => IsInUse;

    public override float Readiness => CanBegin() ? 1f : 0f;

    protected override void OnStart()
    {
        base.OnStart();
        当前上弹倒计时 = 上弹倒计时;
    }

    protected override void OnFrame()
    {
        if (是否上弹)
        {
            Reload();
        }

        子弹数条.Show(1f - ((float)攻击次数 / magazine), !是否上弹);
        上弹CD圈.Show(上弹倒计时 > 0f ? 当前上弹倒计时 / 上弹倒计时 : 0f, 是否上弹);
    }

    protected override void Begin() => 枪动画.SetBool(AnimationFlags.是否喷火, true);

    protected override void End() => 枪动画.SetBool(AnimationFlags.是否喷火, false);

    /// <summary>Pays for a shot of the spray that has just been made, and adds the kit's own bonuses.</summary>
    protected abstract void Fuel(模块_伤害精灵 shot);

    protected void 喷射火焰()
    {
        if (!是否喷火 || !CanBegin() || IsDown)
        {
            return;
        }

        var shot = 攻击.Launch(技能子弹).Require<模块_伤害精灵>();
        shot.攻击者传递(Owner);
        Fuel(shot);
        var statuses = shot.伤害数据.造成状态;
        if (是否过载灼烧 && statuses.Count > 0)
        {
            statuses[0].加成属性.RaiseBase(Vector4.UnitX * 10f);
        }

        if (是否高温恐惧)
        {
            statuses.Add(状态类.Authored(状态枚举.脆弱, 0.5f, seconds: 2f));
        }
    }

    private void Reload()
    {
        当前上弹倒计时 -= Clock.Frame == emptiedAt ? 0f : Clock.Delta;
        if (当前上弹倒计时 > 0f)
        {
            return;
        }

        // The gun is free only from the frame's end, so what the reload ran past zero comes off the next reload.
        var overrun = MathF.Min(-当前上弹倒计时, Clock.Delta);
        (攻击次数, 当前上弹倒计时, 攻击属性.是否被动攻击) = (0, 上弹倒计时 - overrun, false);
    }

    private void 攻击发动()
    {
        if (++攻击次数 != magazine)
        {
            return;
        }

        (攻击属性.是否被动攻击, emptiedAt) = (true, Clock.Frame);
        常用函数.播放音效(reloadSound);
    }
}
