/*
 * Checks how the older talents change units and how the older talent pick records a choice. The
 * talents taken are kept in one shared 模块_天赋总结, as counters and as flags. A test sets them first
 * and then places a unit of some kind, whose 模块_天赋影响 applies them shortly afterwards. Setting them
 * after placing would come too late for what is compared here.
 */
using Pelomar.Dev;
using Kind = Pelomar.Gameplay.模块_天赋影响.单位类型枚举;

namespace Pelomar.Tests;

public sealed class OlderTalentTests : WorldTest
{
    public OlderTalentTests() => EnterScene();

    private static 模块_天赋总结 Talents => Partners.Get<模块_天赋总结>();

    // The unit has 20 attack and 100 health; the run has taken the damage, attack and health talents once each.
    [Theory]
    [InlineData(0, Kind.炮台, 43.125f, 120f)]
    [InlineData(0, Kind.守卫, 14.375f, 120f)]
    [InlineData(0, Kind.战士, 28.75f, 120f)]
    [InlineData(1, Kind.巢穴召唤物, 34.5f, 150f)]
    [InlineData(0, Kind.战斗鸡, 20f, 100f)]
    public void TheHerosDefaultAndTheCountersReachAUnitByItsKind(int hero, Kind kind, float attack, float health)
    {
        (Talents.当前英雄, Talents.天赋系统_一级) = (hero, [1, 1, 0, 0, 0, 1, 0, 0, 0, 0]);

        var unit = Place(kind);

        // The counters alone bring 20 attack to 28.75, as the fighter shows. Under hero 0 a turret
        // gets 1.5 times that, 43.125, and a guard half of it, 14.375. Under hero 1 a nest's
        // summon gets 1.2 times, 34.5. The fighting chicken takes nothing from these counters.
        Assert.Equal(attack, unit.攻击属性!.当前攻击力, 0.01f);
        Assert.Equal(health, unit.基本属性.当前生命值上限, 0.01f);
    }

    [Fact]
    public void FlaggedTalentsReachOnlyTheKindTheyName()
    {
        (Talents.战斗鸡专属天赋, Talents.事件专属天赋) = ([true, true, false], [true, true, false, false, true, true, false]);

        var (hero, baseCar) = (Place(Kind.战斗鸡), Place(Kind.基地车));

        Assert.Equal([状态枚举.灼烧], hero.攻击属性!.当前造成状态);
        // The hero's own flags make 20 attack three times and 100 health four times as much. The
        // base car below sees the same flags and keeps its 20.
        Assert.Equal((60f, 400f, 10f), (hero.攻击属性.当前攻击力, hero.基本属性.当前生命值上限, hero.基本属性.当前格挡值));
        Assert.Equal((20f, true, false), (baseCar.攻击属性!.当前攻击力, baseCar.Owner.Has<词条_100046_散射>(), hero.Owner.Has<词条_100046_散射>()));
    }

    // The festive hat of an event and the muscle rat's punch double the health of a hero of 100.
    [Theory]
    [InlineData(0, Kind.战斗鸡)]
    [InlineData(2, Kind.肌肉鼠)]
    public void ADoubledHealthRaisesTheCapWithIt(int hero, Kind kind)
    {
        Talents.当前英雄 = hero;
        (Talents.事件专属天赋[1], Talents.肌肉鼠专属天赋[0]) = (hero == 0, hero == 2);

        var unit = Place(kind);

        // Current health has to rise with the cap, or the hero would start at 100 of 200.
        Assert.Equal((200f, 200f), (unit.基本属性.当前生命值, unit.基本属性.当前生命值上限));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(3, 1, 2)]
    [InlineData(5, 2, 2)]
    [InlineData(7, 3, 3)]
    public void SceneryDropsMoreForEachLootTalent(int taken, int least, int most)
    {
        Talents.天赋系统_一级[9] = taken;
        var scenery = Place(Kind.场景细节).Owner;
        var drops = scenery.Add<DropCounter>();

        // The number of drops is partly random, so thirty deaths of one object are needed to see
        // both the least and the most. With one talent that is 0 and 1, with five it is 2 each
        // time.
        var counts = Enumerable.Range(0, 30).Select(_ =>
        {
            drops.Count = 0;
            scenery.Send(消息.死亡触发);
            return drops.Count;
        }).ToList();

        Assert.Equal((least, most), (counts.Min(), counts.Max()));
    }

    [Fact]
    public void ThePickCountsTheChosenTalentAndStartsTheSettlement()
    {
        Game.EnterBattle(Scenes.Find(Levels.For(Areas.燥热荒漠.Name, 0)[0])!);
        var pick = Make<天赋系统>(made =>
        {
            // The library holds just three talents, so the three draws must be 0, 1 and 2 in some
            // order.
            made.一级天赋库 = made.一级天赋库描述 = ["伤害", "攻击", "攻速"];
            made.天赋1名字 = made.天赋2名字 = made.天赋3名字 = made.天赋1描述 = made.天赋2描述 = made.天赋3描述 = Make<Label>();
        });
        Frames();

        pick.选择天赋(0);
        pick.确定天赋();

        Assert.Equal([0, 1, 2], new[] { pick.随机数1, pick.随机数2, pick.随机数3 }.Order());
        // Choice 0 is counted under 随机数3. The sum of 1 shows that no other counter has moved.
        Assert.Equal((1, 1), (Talents.天赋系统_一级[pick.随机数3], Talents.天赋系统_一级.Sum()));
        Assert.True(Partners.刷怪器.结算剩余延迟 > 0f);
    }

    private 模块_天赋影响 Place(Kind kind)
    {
        var unit = SceneObject.Create("unit", made => made
            .With<模块_基本属性>().With<模块_攻击属性>().With<模块_攻击详细属性>().With<模块_天赋影响>(talents => talents.单位类型 = kind));
        // Lets the unit start and take its talents before a test reads it.
        Seconds(0.1f);
        return unit.Require<模块_天赋影响>();
    }

    private sealed class DropCounter : Component
    {
        public int Count;

        /// <summary>
        /// Called through the message of the same name, which the scenery sends when it dies. Under
        /// another name it would count nothing.
        /// </summary>
        private void 材料掉落() => Count++;
    }
}
