namespace Pelomar.Gameplay;

/// <summary>
/// The hero attacks 1% faster while this unit stands; in co-op both heroes do, on both sides, since the host's copy of
/// a partner's hero is the one whose shots count, and its figures are what the partner's own side shows.
/// </summary>
public sealed class 词条_445_尖头螺丝() : Affix(445, "尖头螺丝", AffixFlags.DefaultVisible)
{
    public float 加成属性 = 0.01f;
    public SceneObject? 玩家;

    // The heroes that were given the bonus, to take it back from each of them.
    private readonly List<SceneObject> heroes = [];

    protected override void Apply() => 生成效果();

    private void 生成效果()
    {
        玩家 = SceneObject.Find(常数类.命名_玩家);
        if (玩家 is null)
        {
            return;
        }

        heroes.AddRange(世界事件系统.Heroes());
        Boost(加成属性);
        After(Chance.Cosmetic.Range(0.01f, 0.5f), 战吼);
    }

    /// <summary>A battle cry at the hero; none once the hero has gone.</summary>
    public void 战吼()
    {
        if (玩家.IfAlive() is { } hero)
        {
            粒子对象池.Play(特效.战吼特效, hero.Position);
        }
    }

    // A unit that vanishes when its time is up, or is demolished, never hears of a death.
    protected override void OnDestroyed() => 死亡触发();

    private void 死亡触发()
    {
        Boost(-加成属性);
        heroes.Clear();
        玩家 = null;
    }

    private void Boost(float amount)
    {
        foreach (var hero in heroes)
        {
            if (hero.IsAlive)
            {
                词条函数.属性.增加攻击属性(hero, 攻击属性枚举.百分比攻击速度, amount);
            }
        }
    }
}
