/*
 * Puts challenge modifiers on single enemies in a quiet scene and checks what they do to size,
 * tint, statuses and attached scripts. Challenged makes the enemy and applies the modifiers; each
 * test then lets time or frames pass before it reads the result.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class ChallengeModifierTests : WorldTest
{
    /// <summary>
    /// Each number is a key into Challenges.All, whose first entry is applied in the order given,
    /// so several modifiers can stack on one enemy.
    /// </summary>
    private static 模块_基本属性 Challenged(Vector2 spot, params int[] challenges)
    {
        var enemy = Sparring.Target(Enemies.蘑菇怪, spot);
        foreach (var id in challenges)
        {
            Partners.词缀库.赋予词缀(Challenges.All[id].词条数据列表[0], enemy.Owner, true);
        }

        return enemy;
    }

    [Fact]
    public void GrowAndShrinkMultiplyTheSizeAndTheRedTintStays()
    {
        EnterScene();
        new Sparring(Game).Quiet();
        var plain = Enemies.蘑菇怪.Specimen.LocalScale.X;
        var (both, red) = (Challenged(Vector2.Zero, 8, 9), Challenged(Vector2.One * 2f, 10));
        Seconds(3f);

        // 0.72 is the product of both factors, so one modifier overwriting the other would fail
        // here.
        Assert.Equal(plain * 0.72f, both.Owner.LocalScale.X, 0.001f);
        Assert.Equal(plain * 0.72f, both.Owner.LocalScale.Y, 0.001f);
        var tint = red.Owner.GetAllInChildren<SpriteRenderer>().Find(picture => picture.Layer == DrawLayer.Figures)!.Colour;
        Assert.Equal(new Colour(0.7f, 0.35f, 0.35f, 1f), tint);
    }

    [Fact]
    public void AnInertEnemyRefusesPoisonBurnsAndBleedingButNotTheOtherStatuses()
    {
        EnterScene();
        new Sparring(Game).Quiet();
        var enemy = Challenged(Vector2.Zero, 12);
        Frames(2);
        var statuses = enemy.Owner.Require<模块_状态属性>();
        foreach (var kind in (状态枚举[])[状态枚举.中毒, 状态枚举.灼烧, 状态枚举.流血, 状态枚举.潮湿, 状态枚举.减速])
        {
            statuses.增加状态(模块_状态属性.状态类.Of(kind, new Vector4(1f, 0f, 0f, 0f), 3f));
        }

        // All five were added with the same strength and time, so only the kind decides which two
        // remain.
        Assert.Equal([状态枚举.潮湿, 状态枚举.减速], statuses.当前状态列表.Select(status => status.状态类型));
    }

    [Fact]
    public void EveryVolatileEnemyCarriesItsOwnSelfDestructAndTheMarkerStaysOffTheList()
    {
        EnterScene();
        new Sparring(Game).Quiet();
        var enemies = Enumerable.Range(0, 3).Select(i => Challenged(new Vector2(i * 2f, 0f), 11, 13)).ToList();
        Frames(2);

        // Challenges 11 and 13 together must still leave one self-destruct script, not two.
        Assert.All(enemies, enemy => Assert.Single(enemy.Owner.GetAll<词条_13_滚动仙人掌自爆>()));
        Assert.All(enemies, enemy => Assert.True(enemy.Owner.Has<词条_100128_感染体多难度>()));
        var listed = enemies[0].Owner.Require<模块_词条_词缀管理器>();
        // The marker 100128 is a component on the enemy, yet missing from the manager's list,
        // where 100132 does appear.
        Assert.DoesNotContain(listed.当前词条列表, entry => entry.id == 100128);
        Assert.Contains(listed.当前词条列表, entry => entry.id == 100132);
    }
}
