/*
 * Plays the mutation talents that react when a unit is placed: one lets in an enemy with coins,
 * the other adds health. Each test sets the map page, which serves as the depth, places units
 * through a sparring field and compares the outcome with the table row or amount for that depth.
 * Summons are placed beside ordinary units to show that they trigger neither talent. A further
 * test kills the boss from the mole's table inside a real battle.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class PlacementMutationTests : WorldTest
{
    private static int Count(string name) => SceneObject.FindAllNamed(name + "(Clone)", []).Count;

    private static List<string> Foes() => [.. 世界事件系统.场上所有单位.Where(unit => unit.初始阵营 == 阵营.敌方).Select(unit => unit.Owner.Name)];

    [Theory]
    [InlineData(0, 7)]
    [InlineData(3, 10)]
    [InlineData(5, 10)]
    [InlineData(8, 10)]
    public void AMoleLetsInAnEnemyOfTheDepthWithItsCoinsButNotForASummon(int page, int kinds)
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.内鬼.友方天赋列表[0]).Quiet();
        Partners.总结.地图存档.当前地图页位置 = page;
        var rows = 词条_100037_内鬼.Rows(Partners.引用器.预制体, page);
        Assert.Equal(kinds, rows.Length);
        Assert.All(rows, row => Assert.NotNull(row.Enemy));
        Assert.Equal(page >= 7, rows.Any(row => row.Enemy!.Name == "玉米蜗牛"));
        Assert.Equal(page is >= 4 and <= 6, rows.Any(row => row.Enemy!.Name == "蘑菇怪"));

        var summon = Sparring.Place(Turrets.小鸡炮台, field.Front + new Vector2(0f, 3f));
        // The summon tag goes on before time is advanced here, so the talent has it to see when it
        // looks at the new unit.
        summon.单位定位列表.Add(单位定位枚举.召唤物);
        Seconds(0.3f);
        Assert.Empty(Foes());

        for (var i = 0; i < 6; i++)
        {
            var (foes, coins) = (Foes(), Count("掉落_货币小"));
            // Well away from the hero, who would pick the coins up.
            Sparring.Place(Turrets.小鸡炮台, field.Front + new Vector2(8f + i, 5f));
            Seconds(0.1f);
            var mole = SceneObject.FindAll<词条_100037_内鬼>().Last();
            // The row is drawn at random, so the expected enemy and coins are read from the index
            // that the mole kept.
            var (enemy, offline, _) = rows[mole.随机数];
            Assert.Equal(enemy!.Name + "(Clone)", Foes().Except(foes).First());
            Assert.Equal(coins + offline, Count("掉落_货币小"));
            // Except compares names as a set: a foe left standing would hide a newcomer of the
            // same name next round. ToList keeps the loop off the live collection.
            foreach (var foe in 世界事件系统.场上所有单位.Where(unit => unit.初始阵营 == 阵营.敌方).ToList())
            {
                foe.Owner.Destroy();
            }

            Frames(1);
        }
    }

    [Fact]
    public void TheLabBossThatAMoleLetsInIsAStrayWhoseFallEndsNoBattle()
    {
        Game.EnterBattle(LabLevels.流水线.Scene, page: 7);
        Partners.刷怪器.是否计时 = false;
        var (enemy, _, _) = 词条_100037_内鬼.Rows(Partners.引用器.预制体, depth: 7)[^1];
        var car = Partners.基地车!.Position;
        var stray = enemy!.Create(car + new Vector2(6f, 0f)).Require<模块_基本属性>();
        Frames(2);
        Assert.Equal(BossArchetype.RoamingName(Bosses.弗兰肯斯堡), enemy.Name);

        stray.当前生命值 = -1f;
        Seconds(5f);
        Assert.False(stray.IsAlive);
        // The kill is counted, yet the clock, the wave and the talent choice stay as in an
        // unfinished battle.
        Assert.Equal(1, SceneObject.FindAll<模块_波次倒计时UI>().Single().击杀数);
        Assert.Equal((1f, 0), (Clock.Scale, Partners.刷怪器.当前波次));
        Assert.Empty(SceneObject.FindAll<天赋选择>());
    }

    [Theory]
    [InlineData(1, 200f)]
    [InlineData(2, 400f)]
    [InlineData(6, 600f)]
    [InlineData(9, 800f)]
    public void AnEmergencyKitGivesPlacedUnitsHealthByDepthAndSummonsNone(int page, float health)
    {
        EnterScene();
        var field = new Sparring(Game, Mutations.紧急装置.友方天赋列表[0]).Quiet();
        Partners.总结.地图存档.当前地图页位置 = page;
        var (unit, summon) = (Sparring.Place(Turrets.小鸡炮台, field.Front), Sparring.Place(Turrets.小鸡炮台, field.Front + Vector2.One));
        summon.单位定位列表.Add(单位定位枚举.召唤物);
        Seconds(0.3f);

        Assert.Equal(unit.生命值 + health, unit.当前生命值上限, 0.01f);
        Assert.Equal(summon.生命值, summon.当前生命值上限, 0.01f);
    }
}
