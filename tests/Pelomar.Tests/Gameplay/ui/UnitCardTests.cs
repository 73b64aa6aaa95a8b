using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class UnitCardTests : RunScreenTest
{
    // It draws the health by lot; its armour depends on the health it stands at a moment after it arrives, which a shot
    // of the steed's leap may have cut; it rages for a moment as it arrives, which upgrades that read the attack speed
    // then take in; it takes the hero's power at the moment it arrives, which changes by the second; it may blow the
    // unit up at any moment; it spends a trap on its first shot, which a bomb that is ready at once fires before the
    // comparison; its crit multiplier grows with every crit it lands; its attack drains from the moment it arrives. The
    // four shells give the run's bonuses twice more a moment after the unit arrives; the power exchange draws a
    // run-wide bonus by lot; the two health modules raise the base car's health for good, which the next unit's
    // base-power upgrade reads.
    // Two throw dice over the health or over a death; one counts the rabbits of both sides, which come and go; two
    // read the hero's attack or the unit's block a moment after it arrives, which the auras around it are changing then.
    private static readonly int[] FickleUpgrades =
        [319, 199, 21, 119, 212, 230, 329, 350, 422, 426, 438, 482, 73, 74, 356, 380, 433];

    // They change the unit with the shots it fires before the comparison, a troop's as well: the first 30 shots at
    // double speed, a little more attack and less resistance with every shot.
    private static readonly int[] ShotByShot = [64, 365];

    // It hatches another troop than the one the card shows; the last two are fickle in the troop as in its nest.
    private static readonly int[] TroopSwaps = [253, 372, 422, 426];

    // Their health is drawn by lot, their speed or attack changes as they run, or they copy the base car's. The gecko
    // fires its salvo as soon as it is down, so upgrades that grow on chance shots change it at once; the conch is gone
    // within a second. The muscle dog and bunny grow on the hero's power, which changes by the second; the clam takes
    // the run's bonuses twice and the fortune cat doubles two figures at once, more than a card foretells of one skill;
    // the gala pusher's attack grows with every coin picked up.
    private static readonly Template[] FickleUnits =
    [
        Guards.初代稻草鸡, Warriors.机械猎犬, Warriors.闪电犬, Warriors.僚机鹦鹉, Warriors.小型基地车, Warriors.发条耗子,
        PatternUnits.枪火壁虎, PatternUnits.时间海螺,
        MoneyUnits.肌肉狗狗, MoneyUnits.肌肉八酱, MoneyUnits.加成双贝, MoneyUnits.招财猫, MoneyUnits.庆典推币机,
    ];

    /// <summary>Upgrades that change a figure of these units only.</summary>
    /// <remarks>
    /// The fox takes a tenth of the attack of the friends about it as it arrives, which a card in the backpack cannot
    /// see; these two bring friends of their own, three commando rabbits or a golden dragon statue.
    /// </remarks>
    private static int[] FickleOn(Template unit) => unit == FieldScanners.狐狸炮台 ? [362, 363] : [];

    // Unlike the run's totals, their bonuses reach a unit a moment after it is placed.
    private static readonly 角色天赋数据模板[] CategoryTalents =
    [
        StartingTalents.炮台专家, StartingTalents.弹幕风暴, StartingTalents.观察手, StartingTalents.钢铁防线,
        StartingTalents.狗群战术, StartingTalents.魔鬼教练, StartingTalents.焦土战术, StartingTalents.巢穴工程,
    ];

    private static UI引用器 Registry => Partners.Get<UI引用器>();

    [Fact]
    public void ABackpackCardForetellsWhatTheUnitFightsWith() =>
        AssertCardsAgreeWithBattle(() => [Turrets.青蛙炮台, Guards.铁甲龟]);

    [Fact]
    [Trait("Speed", "Slow")]
    public void SoDoesTheCardOfEveryUnitWithEachOfItsUpgrades() => AssertCardsAgreeWithBattle(() =>
        Partners.单位库.单位列表.Where(entry => entry is { IsFriendly: true, IsCollectable: true })
            .Select(entry => entry.单位预制体).Except(FickleUnits));

    [Theory]
    [InlineData(9, 125)]
    [InlineData(25, 0)]
    [InlineData(126, 0)]
    public void ABackpackCardCountsItsOwnKindOnTheFieldAndItself(int id, int upgrade)
    {
        EnterQuietBattle();
        var unit = Partners.单位库.获取单位(id)!;
        var entry = new 总结脚本.背包单元 { 炮台id = id, 强化词条 = upgrade == 0 ? [] : [upgrade] };
        Place(unit, entry);
        Arrive(unit, entry).At(Partners.玩家!.Position + new Vector2(5f, 3f));
        Seconds(0.8f);

        var (promised, actual) = FiguresBeforeAndAfter(entry, () => Arrive(unit, entry));
        Assert.Equal(actual, promised);
    }

    // With none of the run's bonuses the steed walks at exactly 1, which its own script raises a moment after it arrives.
    [Fact]
    public void TheSteedsCardForetellsTheQuickerStepItTakesWhenItWalksAtExactlyOne()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        Partners.刷怪器.Enabled = false;
        var entry = new 总结脚本.背包单元 { 炮台id = Warriors.铁马坐骑.Get<模块_基本属性>()!.ID };
        Clear(entry);
        var (promised, actual) = FiguresBeforeAndAfter(entry, () => Arrive(Warriors.铁马坐骑, entry));
        Assert.Equal(actual, promised);
        Assert.Contains("卡牌_移速=1.3", actual);
    }

    // With the run's bonuses and its own, the gorilla arrives above 600 health and the penguin below it.
    [Theory]
    [InlineData(18, "2")]
    [InlineData(43, "32")]
    public void AnUnbreakableCardForetellsTheBlockOfTheHealthTheUnitArrivesWith(int id, string block)
    {
        EnterQuietBattle();
        var entry = new 总结脚本.背包单元 { 炮台id = id, 强化词条 = [199] };
        Clear(entry);
        var (promised, actual) = FiguresBeforeAndAfter(entry, () => Arrive(Partners.单位库.获取单位(id)!, entry));
        Assert.Equal(actual, promised);
        Assert.Contains($"卡牌_格挡={block} ", actual);
    }

    [Theory]
    [InlineData(31)]
    [InlineData(8)]
    public void TheSecondCardForetellsWhatHatches(int id)
    {
        EnterQuietBattle();
        Partners.全局加成.当前友方加成.AddRange(Enum.GetValues<单位分类枚举>().Select(category => new 特殊加成类
        {
            加成属性 = 加成属性枚举.生命值,
            加成值 = 10 + (int)category,
            是否全部分类影响 = false,
            受影响的单位分类 = [category],
        }));
        var parent = Partners.单位库.获取单位(id)!;
        Partners.Get<cz升级词缀库>().获取单位词缀列表(id, out var upgrades);
        var entry = new 总结脚本.背包单元 { 炮台id = id, 强化词条 = upgrades[..2] };
        Place(parent, entry);
        var troop = parent.Get<模块_基本属性>()!.衍生单位;
        Until(() => Hatchling(troop) is not null, seconds: 20f);

        var (promised, actual) = CardsOf(entry, Hatchling(troop)!);
        Assert.Equal(Figures(actual), Figures(promised.GetAllInChildren<UI_单位卡牌>()[1].Owner));
    }

    [Theory]
    [InlineData(31)]
    [InlineData(10)]
    public void APlacedNestsSecondCardShowsWhatItsTroopsFightWith(int id)
    {
        EnterQuietBattle();
        Partners.全局加成.当前友方加成.Add(new 特殊加成类 { 加成属性 = 加成属性枚举.生命值, 加成值 = 40, 是否全部分类影响 = true });
        var parent = Partners.单位库.获取单位(id)!;
        var nest = Place(parent, new 总结脚本.背包单元 { 炮台id = id });
        var troop = parent.Get<模块_基本属性>()!.衍生单位;
        Until(() => Hatchling(troop) is not null, seconds: 20f);
        Seconds(0.8f);

        Partners.系统事件.触发_销毁临时UI();
        var picked = Registry.生成单位卡牌_战斗销毁按钮(nest, Vector2.Zero);
        var fighter = Registry.生成单位卡牌(Hatchling(troop)!, Vector2.Zero);
        Frames(2);

        Assert.Equal(Figures(fighter), Figures(picked.GetAllInChildren<UI_单位卡牌>()[1].Owner));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void SoDoesTheSecondCardOfEveryNestWithEachOfItsUpgrades()
    {
        EnterQuietBattle();
        List<string> disagreements = [];

        // The phantom nest draws its troop by lot; the ice works arrives with plain penguins of its troop's kind.
        var nests = Partners.单位库.单位列表.Where(entry => entry.IsFriendly && entry.单位预制体 != Nests.幻影巢穴
            && entry.单位预制体 != Nests.企鹅冰工厂 && entry.单位预制体.Specimen.Has<词条_100009_巢穴类召唤>());
        foreach (var nest in nests)
        {
            var (parent, troop) = (nest.单位预制体, nest.单位预制体.Get<模块_基本属性>()!.衍生单位);
            Partners.Get<cz升级词缀库>().获取单位词缀列表(nest.id, out var upgrades);
            foreach (var upgrade in upgrades.Except(TroopSwaps).Except(ShotByShot))
            {
                var entry = new 总结脚本.背包单元 { 炮台id = nest.id, 强化词条 = [upgrade] };
                Place(parent, entry);
                Until(() => Hatchling(troop) is not null, seconds: 30f);
                var (promised, actual) = CardsOf(entry, Hatchling(troop)!);
                var second = promised.GetAllInChildren<UI_单位卡牌>()[1].Owner;
                if (Figures(second) != Figures(actual))
                {
                    disagreements.Add($"{parent.Name} with {upgrade}:\n  {Figures(second)}\n  {Figures(actual)}");
                }
            }
        }

        Assert.True(disagreements.Count == 0, string.Join('\n', disagreements));
    }

    [Theory]
    [InlineData(196.50002f)]
    [InlineData(196.49998f)]
    public void AnAttackOfAHalfReadsTheEvenNumberWhicheverWayItsSumLeans(float attack)
    {
        // 75 attack with 162 % more, added up in one order or another.
        Game.EnterBattle(Levels.All[0].Scene);
        var placed = Turrets.青蛙炮台.Create(new Vector2(0, 4));
        Frames();
        placed.Require<模块_攻击属性>().当前攻击力 = attack;
        Registry.生成单位卡牌(placed, Display.Size / 2);
        Frames(2);

        Assert.Equal("196", TextOf("卡牌_攻击").Split('<')[0]);
    }

    // A regeneration given and taken back leaves a hair below nothing, and a deep cut leaves an attack a little below
    // it. A line that reads nought is left off the card.
    [Fact]
    public void AFigureJustBelowNothingReadsAsNothingWithoutASign()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        var placed = Turrets.青蛙炮台.Create(new Vector2(0, 4));
        Frames();
        placed.Require<模块_基本属性>().当前生命再生 = -2.9802322E-08f;
        placed.Require<模块_攻击属性>().当前攻击力 = -0.3f;
        Registry.生成单位卡牌(placed, Display.Size / 2);
        Frames(2);

        Assert.Null(SceneObject.Find("卡牌_回复"));
        Assert.Equal("0", TextOf("卡牌_攻击").Split('<')[0]);
    }

    [Fact]
    public void AChangedFigureIsFollowedByTheUnitsOwn()
    {
        var unit = new Template("sample", made => made.Like(Turrets.青蛙炮台)
            .With<模块_基本属性>(core => (core.抗性, core.是否无敌) = (0.29f, true))
            .With<模块_攻击属性>(attack => (attack.攻击力, attack.攻击速度, attack.穿透数量) = (10f, 2f, -1)));
        EnterScreen(() => Own(5), _ => { });
        (Partners.全局加成.全局攻击伤害加成, Partners.全局加成.全局百分比攻速加成) = (0.25f, -0.6f);
        Registry.生成单位卡牌(unit.Specimen, Vector2.Zero).Require<UI_单位卡牌>().CountBonusesOf(0);
        Frames();

        Assert.Equal("12<color=#989898>|10</color>", TextOf("卡牌_攻击"));
        Assert.Equal("0.80s<color=#989898>|0.50s</color>", TextOf("卡牌_间隔"));
        Assert.Equal(["∞", "29%", "999"], [TextOf("卡牌_生命"), TextOf("卡牌_抗性"), TextOf("卡牌_穿透")]);
    }

    [Theory]
    [InlineData(12f, "12")]
    [InlineData(2.125f, "2.125")]
    [InlineData(0.004f, "0.004")]
    public void ABlockAndACoolDownReadAsTheyAreWithoutLosingDigits(float figure, string shown)
    {
        var unit = new Template("sample", made => made.Like(Turrets.青蛙炮台)
            .With<模块_基本属性>(core => (core.格挡值, core.放置cd) = (figure, figure)));
        EnterScreen(() => Own(5), _ => { });
        Registry.生成单位卡牌(unit.Specimen, Vector2.Zero);
        Frames();

        Assert.Equal([shown, shown], [TextOf("卡牌_格挡"), Assert.Single(SceneObject.FindAll<UI_单位主信息>()).冷却时间.Text]);
    }

    // Two units pointed at one after the other, each for less than the game's half second at build mode's pace.
    [Fact]
    public void TheDetailPanelFollowsThePointerWhileBuildModeSlowsTheGame()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        设置管理器.是否详细信息 = true;
        var units = new[] { Turrets.青蛙炮台.Create(new Vector2(-3, 4)), Turrets.青蛙炮台.Create(new Vector2(3, 4)) };
        var panel = Assert.Single(SceneObject.FindAll<UI_详细信息>());
        Clock.Scale = 0.2f;
        foreach (var unit in units)
        {
            Battles.PointAt(unit.Position);
            Seconds(0.6f);
            Assert.Same(unit, panel.当前观察单位);
        }
    }

    [Theory]
    [InlineData(-1, "∞")]
    [InlineData(-999, "∞")]
    [InlineData(2, "2")]
    public void TheDetailPanelShowsAPierceThatNeverStopsAShotAsEndless(int pierce, string shown)
    {
        Assert.Equal(shown, DetailOfAFrog(
            placed => placed.Require<模块_攻击属性>().穿透数量 = pierce,
            panel => panel.文本_穿透));
    }

    // In seconds, as on the unit's card; a gun slowed to a standstill never fires again.
    [Theory]
    [InlineData(2f, "0.50s")]
    [InlineData(0.8f, "1.25s")]
    [InlineData(0f, "∞")]
    public void TheDetailPanelShowsTheAttackIntervalInSeconds(float perSecond, string shown)
    {
        Assert.Equal(shown, DetailOfAFrog(
            placed =>
            {
                var weapon = placed.Require<模块_攻击属性>();
                (weapon.攻击速度, weapon.变化攻击速度, weapon.变化百分比攻击速度, weapon.攻击速度加成, weapon.百分比攻击速度加成) =
                    (perSecond, 0f, 0f, 0f, 0f);
                weapon.运算攻击速度();
            },
            panel => panel.文本_攻击速度));
    }

    // A unit that has died is made untouchable for the moment it takes to leave, which is no endless health.
    [Theory]
    [InlineData(37.6f, false, "37")]
    [InlineData(37.6f, true, "∞")]
    [InlineData(-5f, false, "0")]
    public void TheDetailPanelShowsTheHealthOfAUnitThatHasDiedAsNone(float health, bool isInvincible, string shown)
    {
        Assert.Equal(shown, DetailOfAFrog(
            placed =>
            {
                var unit = placed.Require<模块_基本属性>();
                placed.Require<模块_死亡>().延迟死亡时间 = 5f;
                (unit.是否无敌, unit.当前生命值) = (isInvincible, health);
            },
            panel => panel.文本_生命值));
    }

    [Theory]
    [InlineData(0.3f, 0.6f, "0.9")]
    [InlineData(0.1f, 0.1f, "0.2")]
    [InlineData(2f, 0.25f, "2.25")]
    [InlineData(0.3f, -0.29999998f, "0")]
    [InlineData(-0.3f, 0.29999998f, "0")]
    [InlineData(12345678f, 0f, "12345680")]
    public void TheDetailPanelShowsARegenerationAddedUpWithoutItsHair(float own, float added, string shown)
    {
        Assert.Equal(shown, DetailOfAFrog(
            placed =>
            {
                var unit = placed.Require<模块_基本属性>();
                (unit.生命再生, unit.变化生命再生) = (own, added);
                unit.运算生命再生();
            },
            panel => panel.文本_自我治疗));
    }

    [Theory]
    [InlineData(0f, 0, "10")]
    [InlineData(0.15f, 8, "22")]
    [InlineData(0.05f, 1, "10")]
    public void TheDetailPanelShowsTheWholeAttackThatBonusesAddUpTo(float bonus, int bonuses, string shown)
    {
        Assert.Equal(shown, DetailOfAFrog(
            placed =>
            {
                var weapon = placed.Require<模块_攻击属性>();
                (weapon.攻击力, weapon.变化攻击力, weapon.变化百分比攻击力, weapon.攻击力加成, weapon.百分比攻击力加成) = (10f, 0f, 0f, 0f, 0f);
                for (var i = 0; i < bonuses; i++)
                {
                    weapon.变化百分比攻击力 += bonus;
                }

                weapon.运算攻击力();
            },
            panel => panel.文本_攻击力));
    }

    [Theory]
    [InlineData(0.35f, 0f, 0, "35%")]
    [InlineData(0.4f, 0.05f, 8, "0%")]
    [InlineData(0.1f, 0.15f, 2, "-20%")]
    public void TheDetailPanelShowsAResistanceTakenAwayAgainAsNone(float own, float lost, int debuffs, string shown)
    {
        Assert.Equal(shown, DetailOfAFrog(
            placed =>
            {
                var unit = placed.Require<模块_基本属性>();
                (unit.抗性, unit.变化抗性) = (own, 0f);
                for (var i = 0; i < debuffs; i++)
                {
                    unit.变化抗性 -= lost;
                }

                unit.运算抗性();
            },
            panel => panel.文本_抗性));
    }

    [Theory]
    [InlineData(-800, 480)]
    [InlineData(800, -480)]
    [InlineData(800, 480)]
    [InlineData(244, 10, 360, 520)]
    public void ANestsCardWithItsTroopAndUpgradesStaysOnScreenAndOffItsCell(float x, float y, float width = 100, float height = 100)
    {
        EnterScreen(() => Own(31), screen => screen.Root.AddChild("cell").Sized(width, height).At(x, y));
        Partners.Get<cz升级词缀库>().获取单位词缀列表(31, out var upgrades);
        Run.当前拥有炮台[0].强化词条 = upgrades[..3];
        var cell = SceneObject.Find("cell")!;
        var card = Registry.OpenBackpackCard(Run.当前拥有炮台[0], cell)!;
        Frames(3);

        Assert.Equal([0, 3], card.GetAllInChildren<UI_单位卡牌>().Select(shown => shown.词条容器.Owner.Children.Count));
        Assert.Empty(WidgetAudit.Problems());
        Assert.False(card.Require<StaysOnScreen>().Bounds().Overlaps(cell.Box.ScreenArea));

        Partners.系统事件.触发_界面切换();
        Assert.False(card.IsAlive);
    }

    [Fact]
    public void ACardWithoutItsDefenceShowsNeitherTheTroopNorTheUpgrades()
    {
        EnterScreen(() => Own(31), _ => { });
        Partners.Get<cz升级词缀库>().获取单位词缀列表(31, out var upgrades);
        Run.当前拥有炮台[0].强化词条 = upgrades[..3];
        var card = Registry.OpenBackpackCard(Run.当前拥有炮台[0], Partners.画布!)!.Require<UI_单位卡牌>();
        card.显示防御端UI = false;
        Frames(3);

        Assert.Equal([card], card.Owner.GetAllInChildren<UI_单位卡牌>());
        Assert.Empty(card.词条容器.Owner.Children);
        Assert.Empty(SceneObject.FindAll<UI_单位防御端>());
    }

    [Fact]
    public void ACardKeepsFiftyPixelsBelowTheTopOfTheScreen()
    {
        EnterScreen(() => Own(5), _ => { });
        var card = Registry.生成单位卡牌(Turrets.青蛙炮台.Specimen, new Vector2(500, Display.Size.Y - 20));
        Frames(3);

        Assert.Equal(Display.Size.Y - 50, card.Require<UI_单位卡牌>().UI位置.Corner(1).Y, 0.01f);
    }

    [Fact]
    public void ACardThatOpensAboveItsCellRisesOverItAndLeavesItsSidesFree()
    {
        EnterScreen(() => Own(5), screen => screen.Root.AddChild("cell").Sized(100).At(100, -250));
        var cell = SceneObject.Find("cell")!;
        var card = Registry.生成单位卡牌(5, cell);
        card.Require<StaysOnScreen>().OpensAbove = true;
        Frames(3);

        var (bounds, below) = (card.Require<StaysOnScreen>().Bounds(), cell.Box.ScreenArea);
        Assert.True(bounds.Bottom >= below.Top, $"{bounds} against {below}");
        Assert.InRange(bounds.Centre.X - below.Centre.X, -1f, 1f);
    }

    [Fact]
    public void OnlyAPlacedFriendCanBeDemolishedFromItsCard()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        var placed = Turrets.青蛙炮台.Create(new Vector2(0, 4));
        foreach (var unit in (SceneObject[])[Turrets.青蛙炮台.Specimen, Partners.基地车!, Enemies.蘑菇怪.Create(), placed])
        {
            Registry.生成单位卡牌_战斗销毁按钮(unit, Display.Size / 2);
        }

        Frames(2);

        var button = Assert.Single(SceneObject.FindAll<UI_单位销毁按钮>());
        Player.Click("卡牌_拆除");
        Assert.False(placed.IsAlive || button.IsAlive);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ACardOfAUnitGoneBeforeItOpensClosesWithoutParts(bool isGone, int cards)
    {
        Game.EnterBattle(Levels.All[0].Scene);
        var placed = Turrets.青蛙炮台.Create(new Vector2(0, 4));
        Frames();
        Registry.生成单位卡牌_战斗销毁按钮(placed, Display.Size / 2);
        if (isGone)
        {
            placed.Destroy();
        }

        Frames(2);

        Assert.Equal(cards, SceneObject.FindAll<UI_单位卡牌>().Count);
        Assert.Equal(cards, SceneObject.FindAll<UI_单位销毁按钮>().Count);
    }

    [Fact]
    public void ACardWhoseUnitHasGoneDemolishesNothingAndCloses()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        var placed = Turrets.青蛙炮台.Create(new Vector2(0, 4));
        Frames();
        var card = Registry.生成单位卡牌_战斗销毁按钮(placed, Display.Size / 2);
        Frames(2);
        List<SceneObject> demolished = [];
        Partners.战斗事件.事件_信息模式拆除.Add(Partners.基地车!.Require<模块_基本属性>(), demolished.Add);
        placed.Destroy();
        Frames();
        Player.Click("卡牌_拆除");
        Frames();

        Assert.Equal((0, false), (demolished.Count, card.IsAlive));
    }

    [Fact]
    public void APartnersCardOffersNoDemolishingOfTheHostsUnit()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        var placed = Turrets.青蛙炮台.Create(new Vector2(0, 4));
        Steam联机管理器.当前联机状态 = 联机状态.客户端;
        Registry.生成单位卡牌_战斗销毁按钮(placed, Display.Size / 2);
        Frames(2);

        Assert.Empty(SceneObject.FindAll<UI_单位销毁按钮>());
        Assert.True(placed.IsAlive);
    }

    private static SceneObject? Hatchling(Template? troop) =>
        SceneObject.FindAll<模块_基本属性>().Find(unit => unit.Owner.Template == troop)?.Owner;

    private static string Figures(SceneObject card) =>
        string.Join(' ', card.FindChild("parts")!.GetAllInChildren<Label>()
            .Where(label => label.Owner.Name == "value")
            .Select(label => $"{label.Owner.Parent!.Name}={label.Text.Split('<')[0]}"));

    /// <summary>None, each alone, and those that read a figure in both orders with each of the others.</summary>
    private static IEnumerable<List<int>> SetsOf(List<int> upgrades)
    {
        var readers = upgrades.FindAll(id => Partners.词缀库.获取词缀数据(id).脚本名称列表
            .Exists(script => Partners.词缀库.字典.获取值(script)!.IsAssignableTo(typeof(IForeseeable))));
        var pairs = readers.SelectMany(reader => upgrades.Except([reader])
            .SelectMany(other => (List<int>[])[[reader, other], [other, reader]]));
        return upgrades.Select(id => new List<int> { id }).Prepend([]).Concat(pairs);
    }

    /// <summary>Clears the field of all but the hero and the base car, and puts the unit in the backpack.</summary>
    private static void Clear(总结脚本.背包单元 entry)
    {
        // With no mine to hunt, no skill that depends on a target comes into play.
        List<单位定位枚举> spared = [单位定位枚举.玩家, 单位定位枚举.基地];
        SceneObject.FindAll<模块_基本属性>().FindAll(other => !other.HasAnyRole(spared))
            .ForEach(other => other.Owner.Destroy());

        // Some units cost the base car health when they arrive, and so many arrivals would end the battle.
        if (Partners.基地车?.Get<模块_基本属性>() is { } car)
        {
            car.当前生命值 = car.当前生命值上限;
        }

        Run.当前拥有炮台 = [entry];
    }

    private static SceneObject Place(Template unit, 总结脚本.背包单元 entry)
    {
        Clear(entry);
        return Arrive(unit, entry);
    }

    private static SceneObject Arrive(Template unit, 总结脚本.背包单元 entry)
    {
        // Beside the hero, but out of the steel snail's reach of the base car, where it would curl up at once.
        var placed = unit.Create(Partners.玩家!.Position + new Vector2(5f, 1f));
        placed.Require<模块_基本属性>().强化词条列表.AddRange(entry.强化词条);
        Partners.战斗事件.触发_单位放置(placed, 联机状态.未联机);
        return placed;
    }

    private void EnterQuietBattle()
    {
        Game.EnterBattle(Levels.All[0].Scene);
        Partners.刷怪器.Enabled = false;
        Partners.Get<数据库_角色天赋>().全局加成数据列表.ForEach(Run.获得全局加成);
        Array.ForEach(CategoryTalents, Run.获得天赋);
    }

    private void AssertCardsAgreeWithBattle(Func<IEnumerable<Template>> units)
    {
        EnterQuietBattle();
        List<string> disagreements = [];
        foreach (var unit in units())
        {
            var id = unit.Get<模块_基本属性>()!.ID;
            Partners.Get<cz升级词缀库>().获取单位词缀列表(id, out var upgrades);
            foreach (var set in SetsOf([.. upgrades.Except(FickleUpgrades).Except(ShotByShot).Except(FickleOn(unit))]))
            {
                // The backpack's card is read as the player reads it, before the unit is on the field.
                var entry = new 总结脚本.背包单元 { 炮台id = id, 强化词条 = set };
                Clear(entry);
                var (promised, actual) = FiguresBeforeAndAfter(entry, () => Arrive(unit, entry));
                if (promised != actual)
                {
                    disagreements.Add($"{unit.Name} with {string.Join('+', set)}:\n  {promised}\n  {actual}");
                }
            }
        }

        Assert.True(disagreements.Count == 0, string.Join('\n', disagreements));
    }

    private (SceneObject Promised, SceneObject Actual) CardsOf(总结脚本.背包单元 entry, SceneObject fighter)
    {
        Seconds(0.8f);
        Partners.系统事件.触发_销毁临时UI();
        var cards = (Registry.OpenBackpackCard(entry, Partners.画布!)!, Registry.生成单位卡牌(fighter, Vector2.Zero));
        Frames(2);
        return cards;
    }

    /// <summary>The figures of the backpack's card before the unit arrives, and of the unit's own card after.</summary>
    private (string Promised, string Actual) FiguresBeforeAndAfter(总结脚本.背包单元 entry, Func<SceneObject> arrive)
    {
        Partners.系统事件.触发_销毁临时UI();
        var promised = Registry.OpenBackpackCard(entry, Partners.画布!)!;
        Frames(2);
        var foretold = Figures(promised);

        var fighter = arrive();
        Seconds(0.8f);
        Partners.系统事件.触发_销毁临时UI();
        var actual = Registry.生成单位卡牌(fighter, Vector2.Zero);
        Frames(2);
        return (foretold, Figures(actual));
    }

    /// <summary>What the detail panel shows, read by <paramref name="text"/>, for a frog turret once <paramref name="set"/>
    /// has changed it.</summary>
    private string DetailOfAFrog(Action<SceneObject> set, Func<UI_详细信息, Label> text)
    {
        Game.EnterBattle(Levels.All[0].Scene);
        设置管理器.是否详细信息 = true;
        var placed = Turrets.青蛙炮台.Create(new Vector2(0, 4));
        Frames();
        set(placed);
        var panel = Assert.Single(SceneObject.FindAll<UI_详细信息>());
        panel.当前观察单位 = placed;
        Seconds(0.6f);
        return text(panel).Text;
    }
}
