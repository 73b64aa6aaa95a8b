namespace Pelomar.Gameplay;

/// <summary>Sheds a summon for every few hits, then pops into a flurry of weak attacks.</summary>
public sealed class 词条_100068_玉米蜗牛王() : CornSnailKing("玉米蜗牛王")
{
    private const int LastEasyDifficulty = 4;

    [Authored] public Template 召唤物 = null!;
    public int 召唤受击数 = 5;
    public int 召唤物上限 = 35;

    public readonly List<SceneObject> 当前存在召唤物 = [];
    public int 当前召唤受击数;

    protected override bool IsDue =>
        IsDownTo(Partners.Peek<总结脚本>()?.单局统计数据.当前难度 <= LastEasyDifficulty ? 0.15f : 0.3f)
        || 狂暴属性?.BOSS生气时间 <= 跨阶段延迟时间;

    private 模块_BOSS生命和狂暴? 狂暴属性 => field ??= Get<模块_BOSS生命和狂暴>();

    /// <summary>Makes its anger run out together with the change.</summary>
    public void 进入狂暴() => 狂暴属性?.BOSS生气时间 = 跨阶段延迟时间;

    protected override void Apply()
    {
        Every(0f, CheckInterval, 空值监测);
        base.Apply();
    }

    protected override void BeginChange()
    {
        base.BeginChange();
        进入狂暴();
    }

    protected override void Transform()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, -0.8f);
        Quicken(3f);
    }

    // The hits on a fallen king's body shed nothing more.
    private void 受到伤害(伤害数据包 hit)
    {
        if (是否二阶段 || 基本属性.HasDied || ++当前召唤受击数 < 召唤受击数 || 当前存在召唤物.Count >= 召唤物上限)
        {
            return;
        }

        当前召唤受击数 = 0;
        if (Summon(召唤物) is { } summon)
        {
            当前存在召唤物.Add(summon);
        }
    }

    private void 空值监测() => 当前存在召唤物.RemoveAll(static summon => !summon.IsAlive);
}
