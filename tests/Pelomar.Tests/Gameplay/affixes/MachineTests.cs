/*
 * Checks machines that a hero works by standing on a pad, the power patch that feeds heroes, and
 * the modules that tune the base car. The machine tests build a unit with a child pad through
 * Machine, then StandOnPad puts a hero there and runs frames until a condition holds or time is
 * up. StepCounter on the pad records the physics steps the hero stood there, and ReloadCounter on
 * the machine counts reload messages. Vendors are paid from the pending coins that PendingCoins
 * sets up, so that call comes before the sale.
 */
namespace Pelomar.Tests;

public sealed class MachineTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    [Fact]
    public void AGunFiresItsMagazineThenTheHeroStandingOnItsPadLoadsItAPhysicsStepAShot()
    {
        var gun = Machine<词条_100162_豪猪机枪, 词条_100163_豪猪机枪_触发区域>();
        var skill = gun.Require<词条_100162_豪猪机枪>();
        // The magazine holds 100 rounds, so 99 shots leave one and the gun must not yet count as
        // empty.
        for (var shot = 0; shot < 99; shot++)
        {
            gun.Send(消息.攻击发动);
        }

        Assert.False(skill.是否没有子弹);
        gun.Send(消息.攻击发动);
        // This shot is fired on an empty magazine and must not take the count below zero.
        gun.Send(消息.攻击发动);
        Assert.Equal((true, true, 0f), (skill.是否没有子弹, gun.Attack.是否被动攻击, skill.当前弹容量));

        // After 99 steps the gun holds 99 rounds but still counts as empty; only a full magazine
        // ends the reload and sends its message.
        var steps = StandOnPad(gun, () => skill.当前弹容量 >= 99f);
        Assert.Equal((99, true, 0), (steps.Count, skill.是否没有子弹, Reloads(gun)));
        // Handing over the same list continues the count with a new hero, so the total of 100
        // covers both stays.
        StandOnPad(gun, () => !skill.是否没有子弹, steps);
        // The extra frames would reveal loading that goes on past 100 or a second reload message.
        Frames(10);
        Assert.Equal((100, false, 100f, 1), (steps.Count, gun.Attack.是否被动攻击, skill.当前弹容量, Reloads(gun)));
    }

    [Fact]
    public void TheAutomaticLoaderPutsFourShotsASecondBackWithoutTheHero()
    {
        var gun = Unit(unit => unit.With<词条_100162_豪猪机枪>(skill => skill.是否自动上弹 = true).With<ReloadCounter>());
        var skill = gun.Require<词条_100162_豪猪机枪>();
        for (var shot = 0; shot < 100; shot++)
        {
            gun.Send(消息.攻击发动);
        }

        // A hundred rounds at four a second take 25 s. The two checks place the last round between
        // 25.9 s and 26.1 s, so loading starts about a second after the gun runs dry.
        Seconds(25.9f);
        Assert.Equal((true, 99f), (skill.是否没有子弹, skill.当前弹容量));
        Seconds(0.2f);
        Assert.Equal((false, 1), (skill.是否没有子弹, Reloads(gun)));
    }

    [Fact]
    public void AVendorSellsACircleForPendingCoinsAtARisingPriceAndNoneBeyondThem()
    {
        var coins = PendingCoins(9);
        var vendor = Machine<词条_100164_治疗售货机, 词条_100165_治疗售货机_触发区域>();
        var skill = vendor.Require<词条_100164_治疗售货机>();
        var steps = StandOnPad(vendor, () => skill.是否充满);
        // The range leaves room for one physics step more or less.
        Assert.InRange(steps.Count, 67, 68);
        // The first circle costs 2, so 9 coins become 7 and the price rises to 4. The second
        // leaves 3 with the price at 6, which the third attempt cannot pay.
        Assert.Equal((7, 4), (coins.金币奖励, skill.当前金币消耗));
        Seconds(1.1f);
        Assert.Single(CopiesOf(Slots.治疗光环_治疗售货机));

        // With the 1.1 s above, this makes the same 4.1 s pause that comes before the third
        // attempt.
        Seconds(3f);
        StandOnPad(vendor, () => skill.是否充满);
        Assert.Equal((3, 6), (coins.金币奖励, skill.当前金币消耗));
        Seconds(4.1f);
        // No sale is expected, so the shorter limit ends a wait that would otherwise run the full
        // ten seconds.
        StandOnPad(vendor, () => skill.是否充满, seconds: 3f);
        Assert.Equal((false, 3), (skill.是否充满, coins.金币奖励));
    }

    [Fact]
    public void AVendorsPriceIsSpentFromCoinsThatTheLevelEarned()
    {
        PendingCoins(9);
        var vendor = Machine<词条_100164_治疗售货机, 词条_100165_治疗售货机_触发区域>();
        var skill = vendor.Require<词条_100164_治疗售货机>();
        var run = Partners.总结;
        // The price of 2 is booked as earned and as spent, so both totals rise by 2 while the
        // money in hand stays the same.
        var before = (run.当前金钱数, run.单局统计数据.获得金钱, run.单局统计数据.花费金钱);

        StandOnPad(vendor, () => skill.是否充满);

        Assert.Equal((before.当前金钱数, before.获得金钱 + 2, before.花费金钱 + 2),
            (run.当前金钱数, run.单局统计数据.获得金钱, run.单局统计数据.花费金钱));
    }

    [Fact]
    public void AFallenVendorSellsNothingSoNoBuyerPaysFromItsBody()
    {
        var coins = PendingCoins(9);
        // The delay of 5 s keeps the body in the scene through the roughly 3.1 s that follow.
        // Otherwise the vendor could be gone, and the missing sale would prove nothing.
        var vendor = Machine<词条_100164_治疗售货机, 词条_100165_治疗售货机_触发区域>(unit =>
            unit.With<模块_死亡>(static death => death.延迟死亡时间 = 5f));
        var skill = vendor.Require<词条_100164_治疗售货机>();
        vendor.Health = 0f;
        Frames();
        StandOnPad(vendor, () => skill.是否充满, seconds: 2f);
        Seconds(1.1f);
        Assert.Equal((true, false, 9, 0), (vendor.Owner.IsAlive, skill.是否充满, coins.金币奖励, CopiesOf(Slots.治疗光环_治疗售货机).Count));
    }

    /// <summary>
    /// The host's machine, bought from by the client's hero: each side tests the client's pending coins, the client
    /// pays and the host earns its commission.
    /// </summary>
    [Theory]
    [InlineData(联机状态.主机端, 0, 10, true, 2)]
    [InlineData(联机状态.主机端, 10, 0, false, 10)]
    [InlineData(联机状态.客户端, 10, 0, true, 8)]
    [InlineData(联机状态.客户端, 0, 10, false, 0)]
    public void EachSideTestsTheBuyersCoinsNotItsOwn(联机状态 side, int localCoins, int partnerCoins, bool sells, int left)
    {
        // These are the coins of the side under test, and the expected remainder refers to them.
        // As host, 0 becomes 2 through the commission; as client, 10 becomes 8 by paying the
        // price.
        var coins = PendingCoins(localCoins);
        var partner = Make<联机玩家控件>(control => control.金币奖励 = partnerCoins);
        // The partner fills the slot of the other side: the client's when the test plays the host,
        // the host's when it plays the client.
        if (side == 联机状态.主机端)
        {
            Steam联机管理器.玩家_客户端 = partner;
        }
        else
        {
            Steam联机管理器.玩家_主机 = partner;
        }

        GoOnline(side);
        var vendor = Machine<词条_100164_治疗售货机, 词条_100165_治疗售货机_触发区域>(unit =>
            unit.With<模块_基本属性>(core => core.所属玩家 = 联机状态.主机端));
        var skill = vendor.Require<词条_100164_治疗售货机>();
        // The buyer belongs to the client in all four rows, so in the failing ones the coins that
        // would suffice are the host's.
        StandOnPad(vendor, () => skill.是否充满, seconds: 2f, buyer: 联机状态.客户端);
        Assert.Equal((sells, left), (skill.是否充满, coins.金币奖励));
    }

    /// <summary>
    /// A partner's coins are rolled and counted on its own side. The host's machine sells to it no further than the
    /// level gives it by its rules, whatever it reports, and holds it to what is left after each sale.
    /// </summary>
    [Theory]
    [InlineData(1000, true, 1)]
    [InlineData(1, false, 1)]
    public void TheHostsMachineSellsToAPartnerOnlyWhatTheLevelGivesIt(int told, bool sells, int left)
    {
        PendingCoins(3);
        var partner = Make<联机玩家控件>();
        Steam联机管理器.玩家_客户端 = partner;
        GoOnline(联机状态.主机端);
        Frames();
        // A report of 1000 is held to the 3 coins of this level: the sale costs 2 and leaves 1. A
        // report of 1 is believed, but does not cover the price.
        partner.更新金币奖励(told);
        var vendor = Machine<词条_100164_治疗售货机, 词条_100165_治疗售货机_触发区域>(unit =>
            unit.With<模块_基本属性>(core => core.所属玩家 = 联机状态.主机端));
        var skill = vendor.Require<词条_100164_治疗售货机>();
        StandOnPad(vendor, () => skill.是否充满, seconds: 2f, buyer: 联机状态.客户端);
        // Repeating the report after the sale must not bring the spent coins back.
        partner.更新金币奖励(told);
        Assert.Equal((sells, left), (skill.是否充满, partner.金币奖励));
    }

    [Fact]
    public void APowerPatchFeedsTheHeroWhatHasGrownAndDiesUnderTheFifthEnemy()
    {
        var field = Unit(unit => unit
            .With<词条_100186_大力菜田>()
            .Child("patch", patch => patch
                .With<CircleCollider>(area => (area.Radius, area.IsTrigger) = (0.5f, true))
                .With<词条_100186_大力菜田_触发区域>(area => area.本体 = unit)));
        // Nothing has grown yet, so the hero keeps the base attack of 20.
        Assert.Equal(20f, Hero().Attack.当前攻击力);
        Seconds(10.1f);
        Assert.Equal(21f, Hero().Attack.当前攻击力, 3);
        // Every call of Hero makes a new one, so the bonuses do not add up. One grown stage gives
        // 1, both give 3, and a hero who comes right after a harvest gets nothing.
        Seconds(20.1f);
        Assert.Equal(23f, Hero().Attack.当前攻击力, 3);
        Assert.Equal(20f, Hero().Attack.当前攻击力);

        // A friendly unit on the patch must not count; if it did, the fourth enemy would already
        // be the fifth to cross.
        Unit();
        for (var enemy = 0; enemy < 4; enemy++)
        {
            Enemy(0f);
        }

        Frames(2);
        Assert.True(field.IsAlive);
        Enemy(0f);
        Until(() => !field.IsAlive, 1f);
    }

    // Both sides see the enemies cross the field, but only the owner has earned the achievement.
    [Theory]
    [MemberData(nameof(OwnSidesAndPartners))]
    public void OnlyTheOwnersSideEarnsTheAchievementOfATrampledPowerPatch(联机状态 side, 联机状态 owner, bool earned)
    {
        // The store is replaced before the field is made, so the achievement lands where the test
        // can read it.
        var store = TestStore.Install();
        GoOnline(side);
        var field = Unit(unit => unit.With<模块_基本属性>(core => core.所属玩家 = owner).With<词条_100186_大力菜田>())
            .Owner.Require<词条_100186_大力菜田>();
        for (var enemy = 0; enemy < 5; enemy++)
        {
            Enemy(0f);
        }

        Frames(2);
        Assert.Equal((0, earned), (field.当前经过值, store.Achievements.Contains("按下跳跃键!")));
    }

    [Fact]
    public void AFallenPowerPatchFeedsTheHeroNothingFromItsBody()
    {
        var field = Unit(unit => unit
            .With<词条_100186_大力菜田>()
            .With<模块_死亡>(static death => death.延迟死亡时间 = 5f)
            .Child("patch", patch => patch
                .With<CircleCollider>(area => (area.Radius, area.IsTrigger) = (0.5f, true))
                .With<词条_100186_大力菜田_触发区域>(area => area.本体 = unit)));
        // Long enough for both stages, so a living patch would raise the hero's attack to 23.
        Seconds(20.1f);
        field.Health = 0f;
        Frames();
        Assert.Equal((true, 20f), (field.IsAlive, Hero().Attack.当前攻击力));
    }

    /// <summary>Both stages grown in 20 s, however long the frames are.</summary>
    [Theory]
    [InlineData(60f, 1f)]
    [InlineData(10f, 3f)]
    public void APowerPatchGrowsOnTimeAtAnyFrameRateAndSpeed(float framesPerSecond, float speed)
    {
        var field = UnitWith<词条_100186_大力菜田>().Owner.Require<词条_100186_大力菜田>();
        // The margin over 20 s is only 0.05 s, so growth that lost a little time in each frame
        // would come too late.
        Seconds(20.05f, framesPerSecond, speed);

        Assert.True(field.是否二阶段);
    }

    [Fact]
    public void TapirModulesTuneTheBaseCarByTheirGrades()
    {
        var car = BaseCar();
        var range = car.Attack.当前攻击范围;
        // The module sits on a unit of its own but changes the base car, so the car's values are
        // the ones checked.
        UnitWith<词条_100210_改造貘块>(module => module.是否B级 = true);
        Assert.Equal((true, new Vector4(0f, 0f, 20f, 0.1f)), (car.Attack.是否击退, car.Attack.击退参数));
        // With all three grades set, the third knockback value goes from 20 to 25, and range and
        // attack rise as well.
        UnitWith<词条_100210_改造貘块>(module => (module.是否B级, module.是否A级, module.是否S级) = (true, true, true));
        Assert.Equal((25f, range + 1f, 25f), (car.Attack.击退参数.Z, car.Attack.当前攻击范围, car.Attack.当前攻击力));
    }

    private static 奖励列表脚本 PendingCoins(int coins) => SceneObject.Create(常数类.命名_奖励列表, list => list
        .With<奖励列表脚本>(rewards => rewards.金币奖励 = coins)).Require<奖励列表脚本>();

    private static int Reloads(Probe machine) => machine.Require<ReloadCounter>().Count;

    /// <summary>A machine with its pad, a step in front of it.</summary>
    private Probe Machine<TMachine, TPad>(Action<SceneObject>? recipe = null)
        where TMachine : Component, new() where TPad : MachinePad, new() => Unit(unit =>
    {
        unit.With<TMachine>().With<ReloadCounter>();
        // Runs once the machine's parts are on the unit but before the pad exists, so a recipe can
        // adjust the machine and not the pad.
        recipe?.Invoke(unit);
        unit.Child("pad", pad => pad
            .At(0f, -2f)
            .With<BoxCollider>(plate => (plate.Size, plate.IsTrigger) = (new Vector2(1f, 0.5f), true))
            .With<TPad>(area => area.本体 = unit)
            .With<StepCounter>());
        // Each pad points to its machine, but the vendor also needs the link back to its pad,
        // which can be set only after the child is made.
        if (typeof(TMachine) == typeof(词条_100164_治疗售货机))
        {
            unit.Require<词条_100164_治疗售货机>().触发区域 = unit.FindChild("pad")!.Require<词条_100165_治疗售货机_触发区域>();
        }
    });

    /// <summary>Puts a hero on the pad, still, until the condition holds; the steps it stood there are counted.</summary>
    private List<int> StandOnPad(
        Probe machine, Func<bool> condition, List<int>? steps = null, float seconds = 10f, 联机状态 buyer = default)
    {
        var pad = machine.Owner.FindChild("pad")!;
        // Without a list from the caller the count starts afresh; with one it goes on from there.
        pad.Require<StepCounter>().Steps = steps ?? [];
        var hero = Unit(unit => unit
            .With<模块_基本属性>(core => (core.单位定位列表, core.所属玩家) = ([单位定位枚举.玩家], buyer)), x: pad.Position.X, y: pad.Position.Y);
        var counter = pad.Require<StepCounter>();
        // The condition is tested before each frame, so the hero leaves as soon as it holds.
        // Running out of time raises no error, so callers must check the outcome themselves.
        for (var frame = 0; frame < seconds * 60f && !condition(); frame++)
        {
            Frames();
        }

        // The hero is removed and a frame is run, so that it no longer stands on the pad when the
        // caller goes on.
        hero.Owner.Destroy();
        Frames();
        return counter.Steps;
    }

    /// <summary>A hero who steps onto the spot at the origin and off again.</summary>
    private Probe Hero()
    {
        var hero = Unit(unit => unit.With<模块_基本属性>(core => core.单位定位列表 = [单位定位枚举.玩家]));
        hero.Position = new Vector2(40f, 0f);
        Frames(2);
        return hero;
    }

    private sealed class StepCounter : Component
    {
        public List<int> Steps = [];

        protected internal override void OnTriggerStay(Collider other)
        {
            // Objects without 模块_基本属性 give null, which does not equal true, so they are passed
            // over like units that are not the hero.
            if (other.Owner.Get<模块_基本属性>()?.单位定位列表.Contains(单位定位枚举.玩家) == true)
            {
                Steps.Add(Clock.Frame);
            }
        }
    }

    private sealed class ReloadCounter : Component
    {
        public int Count;

        /// <summary>
        /// Nothing here calls this method: the message of the same name reaches it, so renaming it
        /// would leave Count at 0.
        /// </summary>
        private void 上弹重置() => Count++;
    }
}
