/*
 * Tests skills that look over the field for units and turn what they find into attack, block,
 * size, speed or a status. Where a skill looks on arrival, the test puts up the neighbours first,
 * since the skill would miss whoever came later. Where an aura does the looking, Seconds gives it
 * time before the figures are read. Several tests also place units that must not count, so that a
 * wrong filter shows in the expected sum.
 */
namespace Pelomar.Tests;

/// <summary>Skills that look over the field once, as their unit arrives or falls, and turn what they find into bonuses.</summary>
public sealed class FieldScanTests : FightTest
{
    [Fact]
    public void ASpearmanTakesATenthOfItsFriendsBlockAndItsSpearAndShotsGrowWithAtMostAHundredOfIt()
    {
        // These blocks add up to 250, well over the hundred that counts for size, so the whole sum
        // used for attack and the capped part used for growth can be told apart.
        foreach (var (block, x) in new[] { (100f, 1f), (100f, -1f), (50f, 2f) })
        {
            Unit(friend => friend.With<模块_基本属性>(core => core.格挡值 = block), x: x);
        }

        // This spearman of id 168 and the hero below stand within the aura's 4 but must not count.
        // A tenth of 250 lifts the attack from 20 to 45; with their 40 and 60 it would be 55.
        Unit(spearman => spearman.With<模块_基本属性>(core => (core.ID, core.格挡值) = (168, 40f)), x: -2f);
        Unit(hero => hero.With<模块_基本属性>(core => (core.格挡值, core.单位定位列表) = (60f, [单位定位枚举.玩家])), x: 3f);
        var unit = Unit(Spearman(id: 168));
        var skill = unit.Owner.Require<词条_100181_水母长矛兵>();
        var spear = unit.Owner.FindChild("长矛")!;
        Enemy(3f);

        Volleys(unit, 1);
        Assert.Equal(1.008f, unit.Gun.LastShot!.Owner.LocalScale.X, 4);
        Seconds(0.25f);

        Assert.Equal(45f, unit.Attack.当前攻击力, 3);
        // The ratio stops at 0.8 and is added whole to a shot's size of 1, while the spear itself
        // only reaches 1.5.
        Assert.Equal((0.8f, 1.5f, 1.5f), (skill.当前放大比例, spear.LocalScale.X, spear.LocalScale.Y));
        Volleys(unit, 1);
        Assert.Equal(1.8f, unit.Gun.LastShot!.Owner.LocalScale.X, 4);
    }

    /// <summary>
    /// A tenth of its own 5 block is 0.5. Under id 7 the unit counts itself and reaches 20.5; under
    /// 168 it is one of the spearmen left out and stays at 20.
    /// </summary>
    [Theory]
    [InlineData(168, 20f)]
    [InlineData(7, 20.5f)]
    public void ASpearmanAloneCountsItsOwnBlockUnlessItIsASpearmanByIdAndWorksWithoutASpear(int id, float attack)
    {
        var unit = Unit(made => Spearman(id, spear: false)(made.With<模块_基本属性>(core => core.格挡值 = 5f)));
        Seconds(0.25f);

        Assert.Equal(attack, unit.Attack.当前攻击力, 3);
        Volleys(unit, 1);
        Assert.Null(unit.Owner.Require<词条_100181_水母长矛兵>().长矛);
    }

    /// <summary>
    /// The friend's 100 gives 10. Under id 3 the turret also counts its own 20, which makes 12;
    /// under 122 it is left out like the other fox. That fox would have added 5 and the base car
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(122, 20f + 10f)]
    [InlineData(3, 20f + 12f)]
    public void AFoxTurretTakesATenthOfTheAttackAroundItLeavingOtherFoxesOut(int id, float attack)
    {
        Unit(friend => friend.With<模块_攻击属性>(gun => gun.攻击力 = 100f), x: 1f);
        Unit(fox => fox.With<模块_基本属性>(core => core.ID = 122).With<模块_攻击属性>(gun => gun.攻击力 = 50f), x: -1f);
        Unit(car => car.With<模块_基本属性>(core => core.单位定位列表 = [单位定位枚举.基地]).With<模块_攻击属性>(gun => gun.攻击力 = 500f), x: 2f);
        var fox = Unit(made => made
            .With<模块_基本属性>(core => core.ID = id)
            .With<模块_光环>(scan => scan.光环范围 = 4f)
            .With<词条_100155_狐狸炮台>());
        Seconds(0.25f);

        Assert.Equal(attack, fox.Attack.当前攻击力, 3);
    }

    // Both sides add up the same friends, but only the owner has earned the achievement.
    [Theory]
    [MemberData(nameof(OwnSidesAndPartners))]
    public void OnlyTheOwnersSideEarnsTheFoxTurretsAchievement(联机状态 side, 联机状态 owner, bool earned)
    {
        var store = TestStore.Install();
        GoOnline(side);
        Unit(friend => friend.With<模块_攻击属性>(gun => gun.攻击力 = 10000f), x: 1f);
        var fox = Unit(made => made
            .With<模块_基本属性>(core => core.所属玩家 = owner)
            .With<模块_光环>(scan => scan.光环范围 = 4f)
            .With<词条_100155_狐狸炮台>());
        Seconds(0.25f);

        // The friend's 10000 and the turret's own 20 make 10020, and a tenth of that is 1002.
        Assert.Equal(20f + 1002f, fox.Attack.当前攻击力, 3);
        Assert.Equal(earned, store.Achievements.Contains("狐朋狗友"));
    }

    [Fact]
    public void AFallingStoneLionGivesTwoBlockToFriendsWithinFourAndAHalfButNotTheHeroOrTheCar()
    {
        var lion = Unit(made => made.With<模块_光环>(scan => scan.光环范围 = 6f).With<词条_100178_石狮战士>());
        // The aura is set to 6 but the gift reaches only 4.5, so the unit at 5.5 is inside the
        // first and outside the second.
        var (near, edge, far) = (Unit(x: 2f), Unit(x: 4.4f), Unit(x: 5.5f));
        var hero = Unit(made => made.With<模块_基本属性>(core => core.单位定位列表 = [单位定位枚举.玩家]), x: -1f);
        var car = Unit(made => made.With<模块_基本属性>(core => core.单位定位列表 = [单位定位枚举.基地]), x: 1f);
        Seconds(0.6f);

        lion.Send(消息.死亡触发);
        Assert.Equal((2f, 2f, 0f), (near.基本属性.当前格挡值, edge.基本属性.当前格挡值, far.基本属性.当前格挡值));
        // The lion is among its own friends and takes the 2 block as well.
        Assert.Equal((0f, 0f, 2f), (hero.基本属性.当前格挡值, car.基本属性.当前格挡值, lion.基本属性.当前格挡值));
        Assert.Equal(4.5f, lion.Owner.Require<词条_100178_石狮战士>().光环范围);

        // Without an aura it has no friends to give to.
        var lonely = UnitWith<词条_100178_石狮战士>();
        lonely.Send(消息.死亡触发);
        Assert.Equal(2f, near.基本属性.当前格挡值);
    }

    [Fact]
    public void AStoneLionAskedToCountItsNeighboursGainsTwoBlockForEachPlacedUnitNearIt()
    {
        Placed(1, 单位分类枚举.战士, x: 2f);
        Placed(2, 单位分类枚举.战士, x: 6f);
        var lion = Placed(70, 单位分类枚举.守卫, unit => unit.With<词条_100178_石狮战士>());

        lion.Owner.Require<词条_100178_石狮战士>().范围内增加攻击力();
        Assert.Equal(4f, lion.基本属性.当前格挡值);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    public void AGopherLauncherFiresAShellMoreForEveryFiveGopherMines(int gophers, int shells)
    {
        // The mines go up before the launcher, which counts them as it is placed. Only full fives
        // count, so 9 mines give one shell just as 5 do.
        for (var i = 0; i < gophers; i++)
        {
            Placed(55, 单位分类枚举.陷阱, x: i);
        }

        var launcher = Placed(59, 单位分类枚举.炮台, unit => unit.With<词条_100110_地鼠雷发射器>(), x: -3f);
        Assert.Equal(shells, launcher.Attack.额外弹丸数量);
    }

    /// <summary>
    /// A hill adds 0.1 to the size and 100 to the health, starting from 0.5, or from 1 at full
    /// size. Twenty hills would make a size of 2.5, but it stops at 2 while the health runs on to
    /// 2100.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.5f, 100f)]
    [InlineData(false, 2, 0.7f, 300f)]
    [InlineData(true, 1, 1.1f, 200f)]
    [InlineData(false, 20, 2.0f, 2100f)]
    public void AMechTermiteHatchesSmallAndGrowsWithEveryAntHill(bool fullSize, int hills, float scale, float health)
    {
        for (var i = 0; i < hills; i++)
        {
            Placed(new[] { 13, 34, 38 }[i % 3], 单位分类枚举.巢穴, x: i);
        }

        // Also a nest, but id 10 is no ant hill; if counted, it would show as another 0.1 and 100.
        Placed(10, 单位分类枚举.巢穴, x: -1f);
        var termite = Placed(1019, 单位分类枚举.巢穴, unit => unit.With<词条_100109_机械白蚁>(ant => ant.是否初始不缩小 = fullSize), x: -2f);
        Assert.Equal(scale, termite.Owner.LocalScale.X, 4);
        Assert.Equal(health, termite.基本属性.当前生命值上限, 3);
    }

    [Fact]
    public void AnArmouredWaspIsAQuarterQuickerForEveryWaspFriendOrFoeItselfIncluded()
    {
        Unit(made => made.With<模块_基本属性>(core => core.单位定位列表 = [单位定位枚举.黄蜂]), x: 1f);
        Enemy(4f, recipe: made => made.With<模块_基本属性>(core => core.单位定位列表 = [单位定位枚举.黄蜂]));
        Unit(x: 2f);
        var wasp = Unit(made => made.With<模块_基本属性>(core => core.单位定位列表 = [单位定位枚举.黄蜂]).With<词条_100152_机甲黄蜂>());

        // Three wasps at 0.25 make 0.75; the plain unit at 2 adds nothing.
        Assert.Equal(0.75f, wasp.Attack.变化百分比攻击速度, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PartnersPlacedBeforeThemQuickenAPterosaurAndPoisonAnIglooPenguin(bool partners)
    {
        if (partners)
        {
            Placed(109, 单位分类枚举.战士, x: 1f);
            Placed(125, 单位分类枚举.炮台, x: 2f);
            Placed(125, 单位分类枚举.炮台, x: 3f);
        }

        // Id 7 keeps the pterosaur from finding itself, which it does under id 109 in the next
        // test.
        var pterosaur = Placed(7, 单位分类枚举.战士, unit => unit.With<词条_100139_剧毒翼龙>(), x: -1f);
        var penguin = Placed(1015, 单位分类枚举.巢穴, unit => unit.With<词条_100154_冰屋企鹅>(), x: -2f);

        Assert.Equal((partners, partners ? 1f : 0f), (pterosaur.Owner.Require<词条_100139_剧毒翼龙>().是否加成, pterosaur.Attack.变化百分比攻击速度));
        Assert.Equal(partners, penguin.Attack.当前造成状态.Contains(状态枚举.中毒));
        Assert.Equal(partners ? (new Vector4(5f, 0f, 0f, 0f), 10f) : (Vector4.Zero, 0f), (penguin.Profile[状态枚举.中毒].当前属性效果, penguin.Profile[状态枚举.中毒].当前持续时间));
    }

    [Fact]
    public void APterosaurIsOnTheFieldWhenItLooksSoItFindsItsOwnKindEvenAlone()
    {
        var pterosaur = Placed(109, 单位分类枚举.战士, unit => unit.With<词条_100139_剧毒翼龙>());
        Assert.Equal(1f, pterosaur.Attack.变化百分比攻击速度, 4);
    }

    /// <summary>
    /// A fall sends 死亡触发, while demolition destroys the object without the test sending that
    /// message. The bonus must be taken back on both ways out, or heroes would keep 0.02 from a
    /// screw that is gone.
    /// </summary>
    [Theory]
    [InlineData(联机状态.未联机, false)]
    [InlineData(联机状态.主机端, false)]
    [InlineData(联机状态.主机端, true)]
    public void ASmartScrewQuickensEveryHeroWhileItStandsAndTakesItBackAsItFallsOrIsDemolished(
        联机状态 side, bool demolished)
    {
        GoOnline(side);
        var own = Hero(常数类.命名_玩家, 联机状态.主机端);
        var partner = Hero("partner", 联机状态.客户端);
        var screw = UnitWith<词条_100183_智能螺丝钉>();
        var partnerGain = side == 联机状态.未联机 ? 0f : 0.02f;

        Assert.Equal((0.02f, partnerGain), (own.Attack.变化百分比攻击速度, partner.Attack.变化百分比攻击速度));
        if (demolished)
        {
            screw.Owner.Destroy();
            Frames();
        }
        else
        {
            screw.Send(消息.死亡触发);
        }

        Assert.Equal((0f, 0f), (own.Attack.变化百分比攻击速度, partner.Attack.变化百分比攻击速度));
    }

    [Fact]
    public void AnAmplifierMoleGivesTheBaseCarFiveAttackForTheLevelAndNothingWithoutIt()
    {
        // This mole arrives before there is a car and must give nothing later on; if it did, the
        // car would read 30 instead of 25.
        UnitWith<词条_100193_增幅鼹鼠>();
        var car = BaseCar();
        var mole = UnitWith<词条_100193_增幅鼹鼠>();

        Assert.Equal(25f, car.Attack.当前攻击力);
        // The gift outlasts the skill, so the car stays at 25 after the removal.
        mole.Send(消息.词条删除, 100193);
        Assert.Equal(25f, car.Attack.当前攻击力);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void AGhostSharkCannonFollowsACritWithOneGhostSharkAndAnArcherfishQuickensIt(bool archerfish, float quicker)
    {
        Partners.引用器.预制体.子弹_幽灵鲨子弹 = Bullet;
        if (archerfish)
        {
            Placed(9, 单位分类枚举.炮台, x: 1f);
        }

        var cannon = Placed(101, 单位分类枚举.炮台, unit => unit.With<词条_100123_幽灵白鲨炮>());
        var skill = cannon.Owner.Require<词条_100123_幽灵白鲨炮>();
        Enemy(4.5f);
        AlwaysCrit(cannon);
        Volleys(cannon, 1);
        var first = cannon.Gun.LastShot!;
        Seconds(0.12f);

        var shark = cannon.Gun.LastShot!;
        Assert.NotSame(first, shark);
        Assert.Equal((50f, first.伤害数据.穿透数量 + 10), (shark.伤害数据.攻击伤害, shark.伤害数据.穿透数量));
        Seconds(0.3f);
        // The shark is still the last shot after another 0.3 seconds, so no second one followed.
        // The single 攻击发动 shows that the shark is not announced as an attack of its own.
        Assert.Same(shark, cannon.Gun.LastShot);
        Assert.Single(cannon.Heard, nameof(消息.攻击发动));
        Assert.Equal((archerfish, quicker), (skill.是否加成, cannon.Attack.变化百分比攻击速度));
        Assert.Equal(100121, skill.数据.id);
    }

    /// <summary>A hero of one player, on the field's list of units.</summary>
    private Probe Hero(string name, 联机状态 player) => Unit(made => made
        .Named(name)
        .With<模块_基本属性>(core => (core.单位定位列表, core.所属玩家) = ([单位定位枚举.玩家], player)), x: 30f);

    /// <summary>
    /// Builds a recipe for Unit. The child is added before the skill, so that FindChild has a spear
    /// to hand to 长矛.
    /// </summary>
    private static Action<SceneObject> Spearman(int id, bool spear = true) => unit =>
    {
        unit.With<模块_基本属性>(core => core.ID = id).With<模块_光环>(scan => scan.光环范围 = 4f);
        if (spear)
        {
            unit.Child("长矛");
        }

        unit.With<词条_100181_水母长矛兵>(skill => skill.长矛 = spear ? unit.FindChild("长矛") : null);
    };
}
