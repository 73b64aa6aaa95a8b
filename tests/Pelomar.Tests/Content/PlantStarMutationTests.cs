/*
 * Covers mutation affixes that give enemies a random change as they appear: turning nuclear,
 * becoming a curling star or running small and fast. Tests add the affix to spawned enemies, run a
 * few frames so that it can roll, then sort the enemies by the result and check each group. Random
 * shares are held to wide ranges rather than exact counts. The nuclear tests go on to the attack,
 * which must destroy the attacker itself.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class PlantStarMutationTests : WorldTest
{
    private static int Count(string name) => SceneObject.FindAllNamed(name + "(Clone)", []).Count;

    [Fact]
    public void NoBossTurnsNuclearOrEvolvesWhichWouldEndItsBattleAsItBegan()
    {
        突变因子数据模版[] sparing = [Mutations.核爆明星, Mutations.不稳定进化];
        // One affix for ordinary enemies and none for bosses; the next assertion shows that
        // another factor does fill the boss list.
        Assert.All(sparing, factor => Assert.Equal((1, 0), (factor.敌方词条列表.Count, factor.敌方Boss词条列表.Count)));
        Assert.NotEmpty(Mutations.冰壶明星.敌方Boss词条列表);
    }

    [Fact]
    public void ANuclearEnemyNeverFiresANormalShotItsFirstAttackBlowsItUp()
    {
        EnterScene();
        var field = new Sparring(Game).Quiet();
        Partners.总结.地图存档.当前地图页位置 = 9;
        // The target gets 100,000 health so that it can stand up to the blasts while the remaining
        // enemies attack.
        Sparring.Place(Guards.铁甲龟, field.Front).设定生命值(100_000f);
        List<词条_100036_植物明星3> stars = [];
        for (var i = 0; i < 12; i++)
        {
            var enemy = Sparring.Send(Enemies.射手仙人掌, field.Front + new Vector2(3f, i * 0.4f - 2f));
            stars.Add(enemy.Owner.Add<词条_100036_植物明星3>());
        }

        Frames(2);
        var nuclear = stars.FindAll(star => star.是否核爆);
        // Enemies that did not turn nuclear are removed, since their ordinary shots would break
        // the check for no cactus bullets.
        stars.Except(nuclear).ToList().ForEach(star => star.Owner.Destroy());
        Assert.InRange(nuclear.Count, 4, 12);
        Assert.All(nuclear, star => Assert.Equal(1.5f, star.Owner.LocalScale.X, 0.01f));

        var blasts = 0;
        field.Fight(8f, _ =>
        {
            Assert.Equal(0, Count("子弹_仙人掌"));
            // Adds up what is present at each callback, so one explosion may count several times;
            // the test needs only a sum above zero.
            blasts += Count("爆炸_核爆松果核爆_无延迟");
        });
        Assert.All(nuclear, star => Assert.False(star.IsAlive));
        Assert.True(blasts > 0);
    }

    // Deep in the endless waves an enemy grows to far more health than the blow its self-destruct once dealt.
    [Fact]
    public void ANuclearEnemyBlowsItselfUpDeepInTheEndlessWavesToo()
    {
        Game.EnterBattle(EndlessBattle.Scene, page: 9);
        Partners.刷怪器.下一波次初始化(51);
        var enemy = Enemies.射手仙人掌.Create(new Vector2(0f, 10f)).Require<模块_基本属性>();
        var star = enemy.Owner.Add<词条_100036_植物明星3>();
        Frames(2);
        // Set after the frames in which the affix starts, so the outcome does not hang on its
        // roll.
        star.是否核爆 = true;
        Assert.True(enemy.当前生命值 > 100_000f);

        enemy.Owner.Send(消息.攻击发动);
        Assert.True(enemy.HasFallen);
    }

    [Theory]
    [InlineData(3, 1f / 7f)]
    [InlineData(4, 6f / 7f)]
    [InlineData(7, 5f / 7f)]
    public void FromTheFourthPageAFallingStarLeavesAPopcornKidAsARule(int page, float share)
    {
        EnterScene();
        new Sparring(Game).Quiet();
        Partners.总结.地图存档.当前地图页位置 = page;
        var star = SceneObject.Create("star", body => body.Add<词条_100028_植物明星2>());
        Frames(1);

        const int deaths = 700;
        for (var i = 0; i < deaths; i++)
        {
            // One bare body receives the death message 700 times, giving many rolls without
            // building an enemy for each.
            star.Send(消息.死亡触发);
        }

        // With a share of 1/7, about 100 kids are expected, and 58 to 142 pass.
        Assert.InRange(Count("爆米花小子") / (float)deaths, share - 0.06f, share + 0.06f);
    }

    [Fact]
    public void OneEnemyInEightIsACurlingStarThatPassesHeroesAndUnitsForTheBaseCar()
    {
        EnterScene();
        new Sparring(Game).Quiet();
        var enemies = Enumerable.Range(0, 48).Select(i => Sparring.Send(Enemies.蘑菇怪, new Vector2(i % 8, i / 8))).ToList();
        enemies.ForEach(enemy => enemy.Owner.Add<词条_100028_植物明星2>());
        Frames(2);

        var stars = enemies.FindAll(enemy => enemy.Owner.Has<词条_100041_直奔基地>());
        // One in eight of 48 is 6, so 2 to 12 leaves room for chance.
        Assert.InRange(stars.Count, 2, 12);
        Assert.All(stars, star =>
        {
            Assert.Equal(1.3f, star.Owner.LocalScale.X, 0.01f);
            Assert.Contains(模块_基本属性.单位定位枚举.玩家, star.Owner.Require<模块_攻击>().排除的单位定位);
            Assert.Contains(模块_基本属性.单位定位枚举.单位, star.Owner.Require<模块_攻击>().排除的单位定位);
        });
        Assert.All(enemies.Except(stars), enemy =>
        {
            Assert.Equal(1f, enemy.Owner.LocalScale.X, 0.01f);
            Assert.DoesNotContain(模块_基本属性.单位定位枚举.玩家, enemy.Owner.Require<模块_攻击>().排除的单位定位);
        });
    }

    [Fact]
    public void HalfTheEnemiesRunSmallAndFastButNeverTheTwoThatKeepTheirSize()
    {
        EnterScene();
        new Sparring(Game).Quiet();
        var runners = 0;
        for (var i = 0; i < 40; i++)
        {
            var enemy = Sparring.Send(Enemies.蘑菇怪, new Vector2(i % 8, i / 8));
            if (i % 10 == 0)
            {
                // The id is changed before the affix is added, so the affix meets the exempt id.
                // Rounds 0 and 20 get 1015, rounds 10 and 30 get 1022.
                enemy.ID = i % 20 == 0 ? 1015 : 1022;
            }

            enemy.Owner.Add<词条_100032_植物先锋军__敌人>();
            Frames(1);
            var small = enemy.Owner.LocalScale.X < 0.8f;
            Assert.Equal(small, enemy.Require<模块_移动属性>().移动速度 == 4f);
            Assert.False(small && enemy.ID is 1015 or 1022);
            runners += small ? 1 : 0;
        }

        // The four exempt enemies leave 36 that can shrink, about 18 of them by the half chance.
        Assert.InRange(runners, 10, 26);
    }
}
