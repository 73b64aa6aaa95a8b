namespace Pelomar.Gameplay;

/// <summary>
/// While it stands, the hero shoots 2% faster; in co-op both heroes do. The bonus goes again when the screw falls,
/// from each hero that is still there to lose it.
/// </summary>
public sealed class 词条_100183_智能螺丝钉() : Affix(100183, "智能螺丝钉", AffixFlags.DefaultVisible)
{
    private readonly List<SceneObject> given = [];

    public SceneObject? 玩家;

    public float 加成属性 = 0.02f;

    // A screw that is demolished never hears of a death, and would otherwise leave its bonus behind for good.
    protected override void OnDestroyed() => 死亡触发();

    public void 死亡触发()
    {
        foreach (var hero in given)
        {
            if (hero.IsAlive)
            {
                增加攻击属性(hero, 攻击属性枚举.百分比攻击速度, -加成属性);
            }
        }

        given.Clear();
    }

    protected override void Apply()
    {
        玩家 = Partners.玩家;
        Give(玩家);
        if (Coop.IsOnline)
        {
            Give(世界事件系统.HeroOf(联机状态.主机端));
            Give(世界事件系统.HeroOf(联机状态.客户端));
        }
    }

    private void Give(SceneObject? hero)
    {
        if (hero.IfAlive() is not { } found || given.Contains(found))
        {
            return;
        }

        增加攻击属性(found, 攻击属性枚举.百分比攻击速度, 加成属性);
        given.Add(found);
        BattleCry(found);
    }
}
