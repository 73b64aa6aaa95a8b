using System.Runtime.CompilerServices;

namespace Pelomar.Tests;

public sealed class AuraTests : ActorTest
{
    [Fact]
    public void AnAuraWidensItsScannerAndActsOnItsOwnSideWithinItsOwnRadius()
    {
        var carrier = Unit(阵营.友方, 0, recipe: unit => unit
            .With<模块_光环>(scanner => scanner.光环范围 = 4)
            .With<模块_光环_治疗>(aura => aura.光环范围 = 6)
            .With<模块_光环_伤害>(aura => aura.光环范围 = 2));
        Dummy[] others = [Unit(阵营.友方, 3), Unit(阵营.友方, 5), Unit(阵营.友方, 6.5f), Unit(阵营.敌方, -1), Unit(阵营.敌方, -3)];
        Frames();
        carrier.基本属性.阵营转换(阵营.敌方);
        Seconds(1.1f);

        Assert.Equal([2, 1, 0, 0, 0], others.Select(unit => unit.Heals.Count));
        Assert.Equal([0, 0, 0, 3, 0], others.Select(unit => unit.Hits.Count));
    }

    /// <summary>Ten heals in 10.5 s, one a second, however long the frames are.</summary>
    [Theory]
    [InlineData(60f, 1f)]
    [InlineData(14f, 1f)]
    [InlineData(11f, 3f)]
    [InlineData(30f, 3f)]
    public void AHealingCircleKeepsItsPeriodAtAnyFrameRateAndSpeed(float framesPerSecond, float speed)
    {
        Unit(阵营.友方, 0, recipe: unit => unit
            .With<模块_光环>(scanner => scanner.光环范围 = 3)
            .With<模块_光环_治疗_肌肉鼠>(aura => aura.光环范围 = 2));
        var friend = Unit(阵营.友方, 1);
        Clock.Scale = speed;
        for (var frame = 0; frame < 10.5f / speed * framesPerSecond; frame++)
        {
            Game.World.Step(1f / framesPerSecond);
        }

        Assert.Equal(10, friend.Heals.Count);
    }

    [Fact]
    public void AnAuraListsTheUnitsInRangeInTheOrderInWhichTheyCameOnTheField()
    {
        var scanner = Unit(阵营.友方, 0, recipe: unit => unit.With<模块_光环>(scanner => scanner.光环范围 = 10))
            .Owner.Require<模块_光环>();
        Dummy[] units = [Unit(阵营.敌方, 9), Unit(阵营.友方, -6, 5), Unit(阵营.敌方, 1), Unit(阵营.敌方, 4, -8), Unit(阵营.敌方, 30)];
        Seconds(0.6f);
        Assert.Equal([units[0], units[2], units[3]], scanner.范围内敌方.Select(entry => entry.单位.Require<Dummy>()));

        // A convert keeps its place in the order; a unit that walks across the field is found where it is now.
        units[1].基本属性.阵营转换(阵营.敌方);
        (units[3].Position, units[4].Position) = (new Vector2(40f, 0f), new Vector2(-2f, -2f));
        units[2].Owner.Destroy();
        Seconds(0.5f);

        Assert.Equal([units[0], units[1], units[4]], scanner.范围内敌方.Select(entry => entry.单位.Require<Dummy>()));
        Assert.Equal(Vector2.Distance(Vector2.Zero, units[4].Position), scanner.范围内敌方[^1].距离);
    }

    // A list that grew by doubling would leave an array behind at every step; each of the two lists grows once.
    [Fact]
    public void AScanOfACrowdSizesItsListOnce()
    {
        var scanner = Unit(阵营.友方, 0, recipe: unit => unit.With<模块_光环>(scanner => scanner.光环范围 = 10))
            .Owner.Require<模块_光环>();
        for (var i = 0; i < 20; i++)
        {
            Unit(阵营.敌方, i * 0.4f);
        }

        Seconds(0.55f);
        var (first, firstCount) = (scanner.范围内敌方, scanner.范围内敌方.Count);
        Seconds(0.5f);
        Assert.NotSame(first, scanner.范围内敌方);
        Assert.Equal([(20, 20), (20, 20)], [(firstCount, first.Capacity), (scanner.范围内敌方.Count, scanner.范围内敌方.Capacity)]);
    }

    // Units die and come all through a battle: a new scanner fills the lists that a gone one grew, not lists of its own.
    [Fact]
    public void AScannerMadeAfterOneIsGoneFillsTheListsThatItLeft()
    {
        for (var i = 1; i <= 20; i++)
        {
            Unit(阵营.敌方, i * 0.4f);
        }

        Assert.True(ScansOfANewScanner() > 0, "the first scanner grows lists of its own");
        ScansOfANewScanner();
        Assert.Equal(0, ScansOfANewScanner());
    }

    /// <summary>What the two first scans of a scanner among the crowd allocate; the scanner is gone after them.</summary>
    private long ScansOfANewScanner()
    {
        var scanner = Unit(阵营.友方, 0, recipe: unit => unit.With<模块_光环>(scanner => scanner.禁用友方 = true))
            .Owner.Require<模块_光环>();
        Frames();
        scanner.光环范围 = 10f;
        var before = GC.GetAllocatedBytesForCurrentThread();
        scanner.检索光环内敌方();
        scanner.检索光环内敌方();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(20, scanner.范围内敌方.Count);
        scanner.Owner.Destroy();
        Frames();
        return allocated;
    }

    // Between scans a list drops the dead before anyone reads it, however the unit left before it died.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AListedUnitThatDiesIsGoneFromTheListAtTheNextRead(bool switchedOffFirst, bool untaggedFirst)
    {
        var scanner = Unit(阵营.友方, 0, recipe: unit => unit.With<模块_光环>(scanner => scanner.光环范围 = 10))
            .Owner.Require<模块_光环>();
        Dummy[] enemies = [Unit(阵营.敌方, 1), Unit(阵营.敌方, 2), Unit(阵营.敌方, 3)];
        Seconds(0.55f);
        Assert.Equal(3, scanner.范围内敌方.Count);

        var doomed = enemies[1].Owner;
        if (switchedOffFirst)
        {
            doomed.SetActive(false);
            Frames();
        }

        if (untaggedFirst)
        {
            doomed.Tag = null;
            Frames();
        }

        doomed.Destroy();
        Assert.Equal([enemies[0].Owner, enemies[2].Owner], scanner.范围内敌方.Select(entry => entry.单位));
        enemies[0].Owner.Destroy();
        Frames();
        Assert.Equal([enemies[2].Owner], scanner.范围内敌方.Select(entry => entry.单位));
    }

    // In a big battle units die all the time: a scan must not keep those that the scan before it found.
    [Theory]
    [InlineData(阵营.敌方)]
    [InlineData(阵营.友方)]
    public void AScannerKeepsNoUnitThatItsLastScanNoLongerFound(阵营 side)
    {
        Unit(阵营.友方, 0, recipe: unit => unit.With<模块_光环>(scanner => scanner.光环范围 = 10));
        var gone = UnitsListedAndGone(side);
        Seconds(0.5f);
        Assert.False(AnyHeld(gone));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> UnitsListedAndGone(阵营 side)
    {
        Dummy[] units = [Unit(side, 1), Unit(side, 2)];
        Seconds(0.55f);
        foreach (var unit in units)
        {
            unit.Owner.Destroy();
        }

        Frames();
        return [.. units.Select(unit => new WeakReference(unit.Owner))];
    }

    [Fact]
    public void AScanDuringAPassLeavesTheListBeingWalkedAsItWasAndTheNextScansStayRight()
    {
        var (scanner, rescanner, enemies) = ScannerAmongThreeEnemies<Rescanner>();
        Assert.Equal(3, scanner.范围内敌方.Count);

        // Each one it touches walks off the field, and it scans again at once: the pass still meets all three.
        rescanner.Pass();
        Assert.Equal(enemies.Select(enemy => enemy.Owner), rescanner.Touched);
        Assert.Empty(scanner.范围内敌方);

        // Scans after that fill the lists in turn, and each sees the field as it is then.
        enemies[1].Position = new Vector2(0f, 4f);
        Seconds(0.5f);
        Assert.Equal([enemies[1].Owner], scanner.范围内敌方.Select(entry => entry.单位));
        (enemies[0].Position, enemies[2].Position) = (new Vector2(-1f, 0f), new Vector2(0f, -2f));
        Seconds(0.5f);
        Assert.Equal(enemies.Select(enemy => enemy.Owner), scanner.范围内敌方.Select(entry => entry.单位));
        Assert.Equal([1f, 4f, 2f], scanner.范围内敌方.Select(entry => entry.距离));
    }

    [Fact]
    public void APassThatKillsAndReadsTheListBeingWalkedStillMeetsEveryone()
    {
        var (scanner, killer, enemies) = ScannerAmongThreeEnemies<Killer>();
        killer.Pass();
        Assert.Equal(enemies.Select(enemy => enemy.Owner), killer.Touched);
        Assert.Equal([3, 3, 3], killer.Counted);
        Assert.Empty(scanner.范围内敌方);
    }

    [Theory]
    [InlineData(2f, 150f)]
    [InlineData(0.5f, 300f)]
    [InlineData(0f, 10100f)]
    public void ATauntPullsHarderFromCloseByButNeverInfinitely(float distance, float threat)
    {
        var carrier = SceneObject.Create("decoy", decoy => decoy.Tagged("友方")
            .With<模块_光环>(scanner => scanner.光环范围 = 5)
            .With<模块_光环_仇恨>(aura => (aura.光环范围, aura.仇恨值) = (4, 100)));
        var enemy = Unit(阵营.敌方, distance, recipe: unit => unit.With<模块_仇恨>());
        Seconds(0.6f);

        Assert.Equal(threat, enemy.仇恨!.当前仇恨列表.Single(entry => entry.仇恨目标 == carrier).仇恨值);
    }

    [Fact]
    public void ASeekerSkipsExcludedRolesAndPutsPassiveOnesLast()
    {
        var seeker = Unit(阵营.敌方, 0, recipe: unit => unit.With<模块_仇恨>()
            .With<模块_光环>(scanner => scanner.光环范围 = 9)
            .With<模块_光环_索敌>(aura => (aura.光环范围, aura.排除的单位定位, aura.消极的单位定位) = (8, [单位定位枚举.玩家], [单位定位枚举.基地])));
        Hero(1);
        var baseCar = Unit(阵营.友方, 2, recipe: unit => unit.With<模块_基本属性>(basics => basics.单位定位列表 = [单位定位枚举.基地]));
        var guard = Unit(阵营.友方, 7);

        Seconds(0.6f);
        Assert.Same(guard.Owner, seeker.仇恨!.运算最大仇恨目标());
        guard.Owner.Destroy();
        Seconds(0.5f);
        Assert.Same(baseCar.Owner, seeker.仇恨.运算最大仇恨目标());
    }

    /// <summary>
    /// A bonus set lasts while its friend stays near, ends once the friend has been away longer than the set lasts, comes
    /// back with the friend and ends, too, when its carrier is gone; a second carrier of the set does not double it.
    /// </summary>
    [Fact]
    public void ABonusSetLastsOnlyWhileAFriendStaysNearALivingCarrierAndDoesNotStack()
    {
        Dummy[] carriers = [BonusCarrier(0), BonusCarrier(0.5f)];
        var friend = Unit(阵营.友方, 1, recipe: unit => unit.With<模块_加成管理器>());
        var bonuses = friend.Owner.Require<模块_加成管理器>();
        List<int> held = [];
        foreach (var (step, seconds) in new (Action Move, float Seconds)[]
        {
            (() => { }, 1.2f),
            (() => friend.Position = new Vector2(20, 0), 1f),
            (() => { }, 1f),
            (() => friend.Position = new Vector2(1, 0), 1.2f),
            (() => Array.ForEach(carriers, carrier => carrier.Owner.Destroy()), 2f),
        })
        {
            step();
            Seconds(seconds);
            held.Add(bonuses.状态加成列表.Count);
        }

        Assert.Equal([1, 1, 0, 1, 0], held);
    }

    private static Dummy BonusCarrier(float x) => Unit(阵营.友方, x, recipe: unit => unit
        .With<模块_光环>(scanner => scanner.光环范围 = 4)
        .With<模块_光环_属性加成>(aura => (aura.光环范围, aura.状态加成列表) = (3, [new()
        {
            加成名称 = "guard", 持续时间 = 1.5f, 加成列表 = [new() { 加成属性 = 模块_加成管理器.加成属性枚举.百分比攻击力, 加成值 = 0.2f }],
        }])));

    /// <summary>
    /// A friendly unit that scans for enemies and carries an aura of the given kind, and three enemies at 1, 2 and 3
    /// from it, all found by its first scan.
    /// </summary>
    private (模块_光环 Scanner, TAura Aura, Dummy[] Enemies) ScannerAmongThreeEnemies<TAura>()
        where TAura : WalkingAura, new()
    {
        var carrier = Unit(阵营.友方, 0, recipe: unit => unit
            .With<模块_光环>(scanner => scanner.光环范围 = 10)
            .With<TAura>(aura => aura.光环范围 = 10));
        Dummy[] enemies = [Unit(阵营.敌方, 1), Unit(阵营.敌方, 2), Unit(阵营.敌方, 3)];
        Seconds(0.1f);
        return (carrier.Owner.Require<模块_光环>(), carrier.Owner.Require<TAura>(), enemies);
    }

    /// <summary>An aura that notes each unit its pass touches, in order, and does something to it.</summary>
    private abstract class WalkingAura : AuraEffect
    {
        public List<SceneObject> Touched { get; } = [];

        public void Pass() => AffectEnemies();

        protected override void Affect(模块_光环.距离单元 unit)
        {
            Touched.Add(unit.单位);
            Touch(unit.单位);
        }

        protected abstract void Touch(SceneObject unit);
    }

    /// <summary>An aura whose every touch sends the unit far away and scans again.</summary>
    private sealed class Rescanner : WalkingAura
    {
        protected override void Touch(SceneObject unit)
        {
            unit.Position = new Vector2(100f, 100f);
            光环!.检索光环内敌方();
        }
    }

    /// <summary>An aura whose every touch kills the unit and reads the list it walks.</summary>
    private sealed class Killer : WalkingAura
    {
        public List<int> Counted { get; } = [];

        protected override void Touch(SceneObject unit)
        {
            unit.Destroy();
            Counted.Add(光环!.范围内敌方.Count);
        }
    }
}
