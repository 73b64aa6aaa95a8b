namespace Pelomar.Gameplay;

/// <summary>A boss that, badly hurt, stands untouchable through a string of blasts and comes out changed.</summary>
public abstract class CornSnailKing(string name) : Affix(100068, name, AffixFlags.Default)
{
    public const string FrenzyFlag = "是否狂暴";

    protected const float CheckInterval = 0.5f;

    private const float FrenziedSpeed = 2f;

    private static readonly float[] BlastTimes = [0.05f, 0.45f, 0.8f, 1.1f, 1.8f];

    /// <summary>Seconds from the change to the second phase.</summary>
    public float 跨阶段延迟时间 = 1.5f;

    /// <summary>Five objects, shown in turn.</summary>
    public SceneObject[] 跨阶段爆炸 = [];

    public bool 是否二阶段;

    protected abstract bool IsDue { get; }

    protected override void Apply() => Every(0f, CheckInterval, 阶段检测);

    /// <summary>
    /// Of its health on the page, not counting what difficulty and co-op play add; the page's weakening, paid for in
    /// advance, is no part of it.
    /// </summary>
    protected bool IsDownTo(float share) =>
        基本属性.当前生命值 <= (基本属性.生命值 - (Get<模块_Boss多难度>()?.HealthTaken ?? 0f)) * share;

    protected virtual void BeginChange()
    {
        是否二阶段 = true;
        Walk(0f);

        // At once: a blow in the half-second before the next recompute would kill it in the middle of its show.
        基本属性.是否无敌 = true;
        基本属性.运算无敌();
        Get<Animator>()?.SetBool(FrenzyFlag, true);
        After(跨阶段延迟时间, 二阶段);
        foreach (var (delay, blast) in BlastTimes.Zip(跨阶段爆炸))
        {
            After(delay, () => blast.SetActive(true));
        }
    }

    /// <summary>What sets its second phase apart.</summary>
    protected abstract void Transform();

    protected void Quicken(float attacksPerSecond)
    {
        攻击属性?.攻击速度 += attacksPerSecond;
        攻击属性?.当前攻击速度 += attacksPerSecond;
    }

    // Handed to its legs at once: they look at the speed only every half-second, and until then it walked on into its
    // show, or stood on after it.
    private void Walk(float speed)
    {
        移动属性?.移动速度 = speed;
        移动属性?.运算移动速度();
        Get<模块_移动>()?.移动目标赋值();
    }

    private void 阶段检测()
    {
        if (!是否二阶段 && 基本属性.当前生命值 > 0f && IsDue)
        {
            BeginChange();
        }
    }

    private void 二阶段()
    {
        // A boss that fell all the same stays down.
        if (基本属性.当前生命值 <= 0f)
        {
            return;
        }

        Walk(FrenziedSpeed);
        基本属性.是否无敌 = false;
        基本属性.运算无敌();
        Transform();
    }
}
