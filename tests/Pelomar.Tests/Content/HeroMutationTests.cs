/*
 * Checks what two hero mutations do in a running battle: one gathers placed units into a ring
 * around the hero, the other draws enemies to the hero and lets the hero's fall end the run. Each
 * test enters a scene, sets up a Sparring field with the mutation's first friendly talent, then
 * places units or an enemy and lets frames pass before it reads the components. The hero's base
 * values have to be read before a unit is placed, because joining the ring changes them.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class HeroMutationTests : WorldTest
{
    [Fact]
    public void EveryPlacedUnitJoinsTheHerosRingWhereNothingHurtsItAndAGuardFeedsTheHero()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.自动举起禽甲.友方天赋列表[0]).Quiet();
        var hero = Partners.玩家!;
        var ring = hero.Require<词条_100030_自动举起禽甲_玩家>();
        var core = hero.Require<模块_基本属性>();
        var (health, regeneration) = (core.当前生命值上限, core.当前生命再生);

        // One turret more than a full turn holds: 360 / 18 = 20 slots, so the last of the 21 comes
        // round to the first one's angle and must share its X and depth.
        var turrets = Enumerable.Range(0, 21).Select(i => Sparring.Place(Turrets.小鸡炮台, field.Front + new Vector2(8f + i, 6f))).ToList();
        var guard = Sparring.Place(Guards.铁甲龟, field.Front + new Vector2(-6f, 6f));
        Seconds(0.2f);

        Assert.Equal(22, ring.holds.Count);
        Assert.All(turrets, turret => Assert.True(turret.是否无敌));
        // The guard alone feeds the hero, with ten maximum health and one regeneration per point
        // of its cost; the 21 turrets add nothing to either sum.
        Assert.Equal(health + guard.花费 * 10f, core.当前生命值上限, 0.01f);
        Assert.Equal(regeneration + guard.花费, core.当前生命再生, 0.01f);
        Assert.Equal(0f, turrets[0].Position.X - hero.Position.X, 0.01f);
        Assert.Equal(turrets[0].Position.X, turrets[20].Position.X, 0.01f);
        Assert.Equal(turrets[0].Owner.Depth, turrets[20].Owner.Depth, 0.001f);
        Assert.Equal(DrawnDepth(hero) - 0.1f, DrawnDepth(turrets[0].Owner), 0.001f);

        // The second slot, 18 degrees on from the top, moves up into the first.
        turrets[0].Owner.Destroy();
        Frames(2);
        Assert.Equal(hero.Position.X, turrets[1].Position.X, 0.01f);
    }

    [Fact]
    public void AUnitIsOutOfHarmsWayFromTheFrameItJoinsTheRing()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.自动举起禽甲.友方天赋列表[0]).Quiet();
        var turret = Sparring.Place(Turrets.小鸡炮台, field.Front + new Vector2(8f, 6f));
        Frames(2);

        var health = turret.当前生命值;
        turret.Owner.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 50f });
        Assert.Equal(health, turret.当前生命值);
    }

    [Fact]
    public void WithTheTauntTheHerosFallEndsTheRunWhileTheBaseCarStands()
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.角色嘲讽.友方天赋列表[0]).Quiet();
        var hero = Partners.玩家!;
        var taunt = hero.Require<模块_光环_仇恨>();
        Assert.Equal((100f, 100f), (taunt.仇恨值, taunt.光环范围));

        var core = hero.Require<模块_基本属性>();
        Assert.True(hero.Has<死亡删除存档>());
        core.是否无敌 = false;

        // The chicken has no scan of its own; the taunt brings one, and an enemy far off turns on the hero.
        var enemy = Sparring.Target(Enemies.蘑菇怪, hero.Position + new Vector2(12f, 0f));
        Seconds(1.1f);
        Assert.Same(hero, enemy.Require<模块_仇恨>().运算最大仇恨目标());
        Seconds(0.6f);
        // Ten times the maximum makes the hit fatal, and the base car still has health afterwards,
        // so the lost run can only come from the hero's fall.
        hero.Require<模块_受伤>().实现伤害(core.当前生命值上限 * 10f);
        Assert.True(field.Car.当前生命值 > 0f);
        Frames(2);
        Assert.Equal(常数类.场景id_游戏失败, Partners.总结.目标场景id);
    }

    /// <summary>How far back an object is drawn: its depth added to those of all its parents.</summary>
    private static float DrawnDepth(SceneObject target)
    {
        var depth = 0f;
        for (var level = target; level is not null; level = level.Parent)
        {
            depth += level.Depth;
        }

        return depth;
    }
}
