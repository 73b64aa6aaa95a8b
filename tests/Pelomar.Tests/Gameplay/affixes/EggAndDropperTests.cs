/*
 * Checks the affixes that leave something on the field: on a timer, at a death, at a hit, or when
 * something comes near. A test builds a unit from modules and affixes, lets simulated time run
 * with Seconds, Frames or Until, then counts the copies of a template. The template handed to the
 * affix or read from the prefab slots is the same one given to CopiesOf, so it ties what was
 * dropped to its dropper. Timings are checked in pairs, just before and just after the moment a
 * thing is due. A few tests cover the bonuses and lists that an affix changes as its unit arrives
 * or moves.
 */
namespace Pelomar.Tests;

public sealed class EggAndDropperTests : FightTest
{
    /// <summary>
    /// Made at first use and then kept, because the instance handed to an affix must be the one
    /// CopiesOf looks for. xUnit builds the class anew for each case, so no copies or templates
    /// carry over. Its copies get unit modules, unlike those of Drop.
    /// </summary>
    private Template Brood => field ??= new("brood", unit => Modules(unit));

    private Template Drop => field ??= new("drop", _ => { });

    [Fact]
    public void AGrowerHitsHarderThreeTimesThenTurnsIntoItsTurretAndGoesAFrameLater()
    {
        var grower = UnitWith<词条_100020_变态生长>();
        var turret = Partners.引用器.预制体.青蛙炮台;
        var attack = new List<float>();
        var elapsed = 0f;
        // These are moments since the start, while Seconds moves on by a length, hence the
        // subtraction below. They lie on both sides of 5, 20 and 35 s: 4.5 s reads 20 and 6 s
        // reads 30. The one at 59 s shows that no fourth growth comes and no turret stands yet.
        foreach (var second in (float[])[4.5f, 6f, 19.5f, 21f, 34.5f, 36f, 59f])
        {
            Seconds(second - elapsed);
            elapsed = second;
            attack.Add(grower.Attack.当前攻击力);
        }

        Assert.Equal([20f, 30f, 30f, 40f, 40f, 50f, 50f], attack);
        Assert.Empty(CopiesOf(turret));
        // Until stops at the frame in which the turret appears, so the next line proves that the
        // grower is still there in that same frame. Two frames more and it is gone, with a single
        // turret left.
        Until(() => CopiesOf(turret).Count > 0);
        Assert.True(grower.IsAlive);
        Frames(2);
        Assert.Equal((false, 1), (grower.IsAlive, CopiesOf(turret).Count));
    }

    [Theory]
    [InlineData(联机状态.未联机, 1, false)]
    [InlineData(联机状态.客户端, 0, true)]
    public void OnlyTheHostTurnsAGrowerOrAnEggIntoATurret(联机状态 side, int turrets, bool staysUntilTheHostSays)
    {
        // Both are told to summon Brood, so one count covers the pair: two copies when offline,
        // one from each, and none on a client.
        var grower = UnitWith<词条_100020_变态生长>(growth => growth.召唤改变(Brood));
        var egg = UnitWith<词条_100023_毒物孵化>(hatch => hatch.召唤改变(Brood));
        GoOnline(side);
        // The message moves the unit's own timer on by 60, which lets four frames stand for the
        // long wait.
        grower.Send(消息.进程加快, 60f);
        egg.Send(消息.进程加快, 60f);
        Frames(4);
        Assert.Equal(2 * turrets, CopiesOf(Brood).Count);
        Assert.Equal((staysUntilTheHostSays, staysUntilTheHostSays), (grower.IsAlive, egg.IsAlive));
    }

    [Fact]
    public void ABrokenShellHatchesAtOnceAndRunsItsDeathReactionsOnlyOnce()
    {
        // The damage module is taken off and put back so that it comes after the armour affix
        // among the unit's components. The hatching time of 30 s is far beyond the few frames run
        // here, so a drop can come only from the break.
        var shell = Unit(unit => unit
            .Without<模块_受伤>()
            .With<词条_100153_鲇鱼机甲>()
            .With<模块_受伤>()
            .With<词条_100051_时间掉落任意>(drop => (drop.孵化时间, drop.召唤物) = (30f, Drop)));
        // 40 is less than the unit's health, so the shell must hold and drop nothing.
        shell.Hit(new 伤害数据包 { 攻击伤害 = 40f });
        Frames();
        Assert.Empty(CopiesOf(Drop));

        // The hit is deadly, and the message after it reports a second deadly blow before any
        // frame has passed. Without a guard in the shell the pair would drop twice and sound the
        // death message twice; one copy and one entry in Heard rule that out.
        shell.Hit(new 伤害数据包 { 攻击伤害 = 500f });
        shell.Send(消息.受到伤害, 500f);
        Frames();
        Assert.Equal((1f, true, true), (shell.Health, shell.基本属性.当前是否无敌, shell.IsAlive));
        Assert.Single(CopiesOf(Drop));
        Assert.Equal(["死亡触发"], shell.Heard);
    }

    [Fact]
    public void ABossLaysOnlyWhileItsTargetIsThreeAway()
    {
        var boss = Unit(side: 阵营.敌方);
        var target = Unit(x: 2f);
        boss.仇恨!.增加仇恨目标(100f, target.Owner);
        boss.Owner.Add<词条_100029_Boss产卵>();
        var egg = Partners.引用器.预制体.生怪卵;
        // 8 s is more than one laying period of 5 s, so it is the target's distance of 2 that
        // holds the egg back.
        Seconds(8f);
        Assert.Empty(CopiesOf(egg));

        // The period starts only now. Had the 8 s spent close by counted, an egg would come at
        // once, yet none is there after 4.9 s and the first comes by 5.1 s.
        target.Owner.Position = new Vector2(3.5f, 0f);
        Seconds(4.9f);
        Assert.Empty(CopiesOf(egg));
        Seconds(0.2f);
        Assert.Single(CopiesOf(egg));
        target.Owner.Position = new Vector2(1f, 0f);
        // Another whole period passes with the target close again, and the count must stay at one.
        Seconds(6f);
        Assert.Single(CopiesOf(egg));
    }

    /// <summary>
    /// The grower hits harder at 5, 20 and 35 s, the boss lays every 5 s, the dropper drops every 5 s, the vent wells up
    /// every 10 s, however long the frames are.
    /// </summary>
    [Theory]
    [InlineData("grower", 60f, 1f, 35.5f, 3)]
    [InlineData("grower", 14f, 3f, 35.5f, 3)]
    [InlineData("egg layer", 60f, 1f, 50.5f, 10)]
    [InlineData("egg layer", 14f, 3f, 50.5f, 10)]
    [InlineData("dropper", 60f, 1f, 100.5f, 20)]
    [InlineData("dropper", 10f, 3f, 100.5f, 20)]
    [InlineData("vent", 60f, 1f, 100.5f, 10)]
    [InlineData("vent", 10f, 3f, 100.5f, 10)]
    public void AGrowerAnEggLayerAndAVentKeepTheirPeriodAtAnyFrameRateAndSpeed(
        string kind, float framesPerSecond, float speed, float seconds, int times)
    {
        // Takes the place of the monster egg, which breaks after 15 s. With nothing on it, an egg
        // laid early is still there to be counted after 50 s.
        var still = new Template("静止掉落物", static _ => { });
        Partners.引用器.预制体.生怪卵 = still;
        // 5 away is beyond the distance the egg layer needs; the other kinds take no notice of it.
        var target = Unit(x: 5f);
        var unit = Unit(side: 阵营.敌方);
        unit.仇恨!.增加仇恨目标(1e9f, target.Owner);
        // The arms return different component types, and the cast in the last one gives the switch
        // a common type.
        _ = kind switch
        {
            "grower" => unit.Owner.Add<词条_100020_变态生长>(),
            "egg layer" => unit.Owner.Add<词条_100029_Boss产卵>(),
            "dropper" => unit.Owner.Add<词条_100051_时间掉落任意>(drop => drop.召唤物 = Drop),
            _ => (Component)unit.Owner.Add<词条_100067_定时出现火山岩浆气泡>(vent => (vent.气泡1, vent.气泡2) = (Drop, Drop)),
        };

        // Read before any time passes, so that only the growth is counted below.
        var attack = unit.Attack.当前攻击力;
        // Each length ends half a second after the last event is due, which leaves room for a
        // coarse frame. At 10 frames a second and speed 3 a frame covers 0.3 s. A dropper that
        // threw away the remainder would then need 5.1 s a drop and reach only 19 in 100.5 s
        // instead of 20.
        Seconds(seconds, framesPerSecond, speed);

        // The grower's count is its gain divided by one growth: 30 more attack is 3. The vent
        // leaves two bubbles each time, both copies of Drop, so 20 copies are 10 eruptions.
        Assert.Equal(times, kind switch
        {
            "grower" => (int)((unit.Attack.当前攻击力 - attack) / 词条_100020_变态生长.Growth),
            "egg layer" => CopiesOf(still).Count,
            "dropper" => CopiesOf(Drop).Count,
            _ => CopiesOf(Drop).Count / 2,
        });
    }

    // Each of these leaves something at a pace, or a moment after it arrives, while its unit lives, and a fallen unit
    // lies a while before it goes.
    [Theory]
    [InlineData("egg layer")]
    [InlineData("mushroom")]
    [InlineData("dropper")]
    [InlineData("snail")]
    [InlineData("power")]
    [InlineData("lava")]
    [InlineData("monster egg")]
    [InlineData("radish")]
    [InlineData("special matter")]
    [InlineData("power egg")]
    public void AFallenUnitLeavesNothingMoreInItsDeathDelay(string dropper)
    {
        var slots = Partners.引用器.预制体;
        // Only the egg layer needs this target: without one at 5 away it would lay nothing even
        // while alive, and the case would prove nothing.
        var target = Unit(x: 5f);
        (Action<SceneObject> skill, Template left) = dropper switch
        {
            "egg layer" => (unit => unit.With<词条_100029_Boss产卵>(), slots.生怪卵),
            "mushroom" => (unit => unit.With<词条_100012_毒菇>(), slots.火锅汤),
            "dropper" => (unit => unit.With<词条_100051_时间掉落任意>(drop => drop.召唤物 = Drop), Drop),
            "snail" => (unit => unit.With<词条_100134_钢铁蜗牛>(), slots.蜗牛机油),
            "power" => (unit => unit.With<词条_14_时间掉落动力>(), slots.动力),
            "monster egg" => (unit => unit.With<词条_100030_生怪卵>(egg => egg.随机掉落物 = [Brood]), Brood),
            "radish" => (unit => unit.With<词条_100206_多汁萝卜>(), slots.毒气带),
            "special matter" => (unit => unit.With<词条_206_特殊物质>(), slots.毒气带),
            "power egg" => (unit => unit.With<词条_100179初代动力蛋>(), slots.动力),
            _ => ((Action<SceneObject>)(unit => unit.With<词条_100067_定时出现火山岩浆气泡>(vent => (vent.气泡1, vent.气泡2) = (Drop, Drop))), Drop),
        };
        // The delay of 30 s outlasts the 21 s below, so the body lies on the field all the while.
        // Those 21 s in turn exceed the vent's 10 s and the monster egg's 15 s, so a timer still
        // running would show.
        var fallen = Unit(unit => skill(unit.With<模块_死亡>(static death => death.延迟死亡时间 = 30f)), 阵营.敌方);
        fallen.仇恨!.增加仇恨目标(100f, target.Owner);
        // It falls before any time has passed, so nothing can have been left while it lived.
        fallen.Health = 0f;
        Seconds(21f);
        Assert.Equal((true, 0), (fallen.IsAlive, CopiesOf(left).Count));
    }

    [Theory]
    [InlineData(联机状态.未联机, 3)]
    [InlineData(联机状态.客户端, 0)]
    public void AMonsterEggBreaksAt15SecondsIntoAllItHolds(联机状态 side, int hatched)
    {
        var egg = UnitWith<词条_100030_生怪卵>(skill => skill.随机掉落物 = [Brood, Brood, Brood]);
        GoOnline(side);
        Seconds(14.9f);
        Assert.True(egg.IsAlive);
        // The egg breaks on both sides, but a client's leaves nothing, whereas a client's grower
        // stays until the host speaks.
        Until(() => !egg.IsAlive);
        Assert.Equal(hatched, CopiesOf(Brood).Count);
    }

    [Fact]
    public void AnEmptyMonsterEggJustVanishes()
    {
        // The list of drops is left as it comes, so breaking must cope with having nothing to
        // choose from.
        var egg = UnitWith<词条_100030_生怪卵>();
        Seconds(15.1f);
        Assert.False(egg.IsAlive);
    }

    [Theory]
    [InlineData(2f, true)]
    [InlineData(5f, false)]
    public void ASnailChangesAtOnceOnlyCloseToTheBaseCar(float away, bool changes)
    {
        BaseCar();
        // Hatching by itself would take 30 s, so a change within the first second comes from the
        // second affix. The x places the snail the given distance short of the car, taken to stand
        // at 30.
        var snail = Unit(unit => unit
            .With<词条_9_蜕变类召唤>(egg => (egg.孵化时间, egg.召唤物列表) = (30f, [Brood]))
            .With<词条_100135_钢铁蜗牛随时变形状>(), x: 30f - away);
        Seconds(1f);
        Assert.Equal((changes ? 1 : 0, !changes), (CopiesOf(Brood).Count, snail.IsAlive));
    }

    [Fact]
    public void ABeetleCallsOneMoreOfItsLastUnitForEachNest()
    {
        var world = Partners.Get<世界事件系统>();
        foreach (var x in (float[])[3f, 6f])
        {
            var nest = Unit(x: x);
            nest.基本属性.单位分类 = 单位分类枚举.巢穴;
            world.添加单位(nest.Owner, 联机状态.未联机);
        }

        var first = new Template("first", unit => Modules(unit));
        // The list must be on the unit before the beetle affix, which extends it on arrival; no
        // frame runs before the check. Two nests add two more of the last entry, Brood, and leave
        // the first alone.
        var beetle = Unit(unit => unit
            .With<词条_9_蜕变类召唤>(egg => egg.召唤物列表 = [first, Brood])
            .With<词条_100061空投甲虫>());
        Assert.Equal([first, Brood, Brood, Brood], beetle.Require<词条_9_蜕变类召唤>().召唤物列表);
    }

    [Fact]
    public void ABodyOutlivesItsLastChildByThreeSecondsAndAnEmptyOneItsStart()
    {
        var a = Enemy(2f);
        var b = Enemy(3f);
        var body = UnitWith<词条_100035_连体菇死亡检测>(check => check.子物体 = [a.Owner, b.Owner]);
        var alone = UnitWith<词条_100035_连体菇死亡检测>();
        Seconds(1f);
        // The children go at 1 s and 3 s. The body still stands at 5.9 s and is gone at 6.1 s, so
        // its three seconds run from the last child, not the first.
        a.Owner.Destroy();
        Seconds(2f);
        Assert.False(alone.IsAlive);
        b.Owner.Destroy();
        Seconds(2.9f);
        Assert.True(body.IsAlive);
        Seconds(0.2f);
        Assert.False(body.IsAlive);
        // The body is removed without a death message, so no death reaction runs.
        Assert.Empty(body.Heard);
    }

    [Fact]
    public void DroppersKeepTheirPace()
    {
        var slots = Partners.引用器.预制体;
        UnitWith<词条_100012_毒菇>();
        UnitWith<词条_100035_大毒菇>();
        UnitWith<词条_100051_时间掉落任意>(drop => drop.召唤物 = Drop);
        // Twice the usual size, so that the oil's scale can match only if it is taken from the
        // snail.
        var snail = Unit(unit => unit.With<词条_100134_钢铁蜗牛>().Scaled(2f));
        var counts = new List<(int, int, int, int)>();
        var elapsed = 0f;
        foreach (var second in (float[])[0.9f, 1.1f, 3.7f, 5.1f])
        {
            Seconds(second - elapsed);
            elapsed = second;
            // The order is mushroom, big mushroom, dropper, snail, and the counts are totals since
            // the start. The last row thus reads two, three, one and five by 5.1 s.
            counts.Add((CopiesOf(slots.火锅汤).Count, CopiesOf(slots.劲爆火锅汤).Count, CopiesOf(Drop).Count,
                CopiesOf(slots.蜗牛机油).Count));
        }

        Assert.Equal([(0, 1, 0, 0), (1, 1, 0, 1), (2, 2, 0, 3), (2, 3, 1, 5)], counts);
        Assert.All(CopiesOf(slots.蜗牛机油), oil => Assert.Equal(snail.Owner.LocalScale, oil.LocalScale));
    }

    [Fact]
    public void LavaWellsUpInTwoBubblesEveryTenSecondsWithinReach()
    {
        var big = new Template("big bubble", _ => { });
        UnitWith<词条_100067_定时出现火山岩浆气泡>(vent => (vent.气泡1, vent.气泡2) = (Drop, big));
        Seconds(9.9f);
        Assert.Empty(CopiesOf(Drop));
        // This reaches 20.1 s in all, just past the second eruption: two times two bubbles.
        Seconds(10.2f);
        var bubbles = CopiesOf(Drop).Concat(CopiesOf(big)).ToList();
        Assert.Equal(4, bubbles.Count);
        Assert.All(bubbles, bubble => Assert.True(MathF.Abs(bubble.Position.X) <= 3f && MathF.Abs(bubble.Position.Y) <= 3f));
    }

    [Fact]
    public void ACanAndAMushroomBurstWhenTheyDie()
    {
        var wreck = new Template("wreck", _ => { });
        var can = UnitWith<词条_100037_鱼腥草罐头>(skill => (skill.鱼腥草, skill.鱼腥草摧毁) = (Drop, wreck));
        var shroom = UnitWith<词条_100011_蘑菇子体>();
        // The message alone sets off the burst; neither unit has to lose health.
        can.Send(消息.死亡触发);
        shroom.Send(消息.死亡触发);
        Frames();
        // The stink may land up to 0.2 off on each axis, while the wreck must lie exactly where
        // the can stood.
        var stink = Assert.Single(CopiesOf(Drop));
        Assert.Equal(Vector2.Zero, Assert.Single(CopiesOf(wreck)).Position);
        Assert.True(MathF.Abs(stink.Position.X) <= 0.2f && MathF.Abs(stink.Position.Y) <= 0.2f);
        Assert.Equal(4, CopiesOf(Partners.引用器.预制体.小毒菇).Count);
    }

    [Fact]
    public void BesideALavaPlotAUnitResistsHalfAndGainsThePlotsSpeedUntilItLeaves()
    {
        var glow = SceneObject.Create("glow");
        var plot = Unit(unit => unit.With<模块_基本属性>(basics => basics.ID = 80)
            .With<模块_攻击属性>(attack => attack.攻击速度 = 0.8f), x: 0.8f);
        var unit = Unit(made => made
            .With<模块_光环>(aura => aura.光环范围 = 3f)
            .With<词条_100111_地形内属性翻倍>(skill => skill.变身效果 = glow));
        var bonuses = unit.Require<模块_加成管理器>();
        // The plot is in reach from the start, yet nothing is given at 0.9 s and all of it is
        // there by 1.2 s.
        Seconds(0.9f);
        Assert.Equal((-1, false), (bonuses.加成存在("全息竹林抗性"), glow.IsActiveSelf));
        Seconds(0.3f);
        Assert.True(unit.Require<词条_100111_地形内属性翻倍>().是否处于地形);
        Assert.True(glow.IsActiveSelf);
        // 加成存在 gives the index of a named bonus, or -1 when it is absent, so its result can be
        // used on the list. The value must equal the plot's own attack speed of 0.8.
        var speed = bonuses.状态加成列表[bonuses.加成存在("全息竹林攻速")].加成列表[0].加成值;
        Assert.Equal((0.8f, true), (speed, bonuses.加成存在("全息竹林抗性") >= 0));

        // At 2 the plot is still inside the aura's range of 3, so the affix must judge by a
        // shorter distance of its own and not by the aura.
        plot.Owner.Position = new Vector2(2f, 0f);
        Seconds(2.2f);
        Assert.Equal((-1, -1, false), (bonuses.加成存在("全息竹林抗性"), bonuses.加成存在("全息竹林攻速"), glow.IsActiveSelf));
    }
}
