/*
 * Checks what shots, lobbed shells and areas do to the units they meet: whom they hit, how often
 * and with what damage. Bullet, LobbedBomb and Area build templates; Fire launches a shot from the
 * origin and then sends it its packet, while areas are created directly and use their own packet
 * or one sent to them. Time then advances by Seconds, Until or single world steps, and the tests
 * read the Hits and Heals of each Dummy. Pooled sprites can come back as the same object, so
 * several tests fire twice to show that nothing of the first flight leaks into the second.
 */
namespace Pelomar.Tests;

public sealed class DamageSpriteTests : ActorTest
{
    /// <summary>
    /// Each hit multiplies the damage by 1.5, so 100 becomes 150, 225 and 337.5. A pierce of 2
    /// means three units hit, and -1 sets no limit. The exploding row expects nothing on the first
    /// unit, yet the second gets the raised 150. The row of 4000 reaches all four units in spite of
    /// a pierce of 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0, false, new float[] { 100, 0, 0, 0 })]
    [InlineData(100, 2, false, new float[] { 100, 150, 225, 0 })]
    [InlineData(100, -1, false, new float[] { 100, 150, 225, 337.5f })]
    [InlineData(100, 1, true, new float[] { 0, 150, 0, 0 })]
    [InlineData(4000, 0, false, new float[] { 4000, 6000, 9000, 13500 })]
    public void AShotPiercesAndGrowsByItsPacket(float damage, int pierce, bool explodes, float[] expected)
    {
        // Friend and immune stand in front of the enemies. With a pierce of 0 the enemy at 3 is
        // still hit, so passing these two must not use up the shot.
        var friend = Unit(阵营.友方, 1);
        var immune = Unit(阵营.敌方, 2, recipe: unit => unit.With<模块_基本属性>(basics => basics.是否无敌 = true));
        var enemies = expected.Select((_, i) => Unit(阵营.敌方, 3 + i)).ToList();

        // The bonus is set on the sprite and not in the packet, so it has to survive the arrival
        // of the packet.
        Fire(Bullet(sprite => sprite.伤害数据.穿透伤害加成 = 0.5f), new() { 攻击伤害 = damage, 穿透数量 = pierce, 是否爆炸 = explodes });
        Seconds(1);

        Assert.Equal(expected, enemies.Select(enemy => enemy.Hits.Sum()));
        Assert.Empty(friend.Hits.Concat(immune.Hits));
    }

    [Fact]
    public void AFastShotAtTripleSpeedMissesNothingInItsWay()
    {
        var enemy = Unit(阵营.敌方, 5.2f);
        Clock.Scale = 3;

        // The template's speed of 10 is overridden before the first step. At triple speed the shot
        // covers 1.5 in a frame of a sixtieth of a second, while shot and unit together are only
        // 0.8 wide, so testing end positions alone could miss the unit.
        Fire(Bullet(), new() { 攻击伤害 = 1 }).Require<模块_伤害精灵_飞行>().飞行速度 = 30;
        Seconds(1);

        Assert.Single(enemy.Hits);
    }

    [Fact]
    public void AnExplosionKeepsItsPacketAndTheNextShotItsSpeedWhenTheSpriteIsReused()
    {
        var enemy = Unit(阵营.敌方, 1);
        var blast = Area();
        var bullet = Bullet(sprite => sprite.亡语召唤物 = [blast]);
        var first = Fire(bullet, new() { 攻击伤害 = 10, 是否爆炸 = true });
        first.Require<模块_伤害精灵_飞行>().飞行速度 = 4;
        Until(() => !first.IsActive);

        // Fired as soon as the first shot is back in its pool, before its blast has opened. The
        // blast must still deal 10 and not 999, and this shot must fly at 10 again and not at 4:
        // turned round, it is at -5 after half a second.
        var second = Fire(bullet, new() { 攻击伤害 = 999 });
        second.Rotation = 180;
        Seconds(0.5f);

        Assert.Same(first, second);
        Assert.Equal([10f], enemy.Hits);
        Assert.Equal(-5, second.Position.X, 0.2f);
    }

    /// <summary>
    /// Open for 0.1 s, as a short blast is, and for the default 0.2 s, however long the frames are: it hits what stood
    /// in it when it opened and what came in halfway through its open time.
    /// </summary>
    [Theory]
    [InlineData(60f, 1f, 0.1f)]
    [InlineData(12f, 1f, 0.1f)]
    [InlineData(30f, 3f, 0.2f)]
    [InlineData(12f, 3f, 0.1f)]
    [InlineData(12f, 3f, 0.2f)]
    public void AnAreaHitsWhatComesInWhileItIsOpenAtAnyFrameRateAndSpeed(float framesPerSecond, float speed, float open)
    {
        Dummy[] enemies = [Unit(阵营.敌方, 1), Unit(阵营.敌方, 0, 9)];
        var area = Area(area => (area.生命周期, area.伤害数据) = (open, new() { 攻击伤害 = 4, 所属阵营 = 阵营.友方 }))
            .Create(Vector2.Zero);
        Clock.Scale = speed;
        var start = Clock.Time;
        // Steps are unscaled, so dividing by speed gives 0.6 s of game time in each row. At 12
        // frames a second and speed 3, one frame stands for 0.25 s, longer than the area is open.
        for (var frame = 0; frame < 0.6f / speed * framesPerSecond; frame++)
        {
            Game.World.Step(1f / framesPerSecond);
            // An area opens about 0.1 s after it is made, so this is the middle of its open time:
            // 0.2 s for an area open for 0.2 s. Until then the second enemy waits at a height of
            // 9, far outside the radius of 2.
            if (Clock.Time - start >= 0.1f + (open / 2))
            {
                enemies[1].Position = new Vector2(-1, 0);
            }
        }

        Assert.Equal([[4f], [4f]], enemies.Select(enemy => enemy.Hits));
        Assert.False(area.IsAlive);
    }

    /// <summary>
    /// A cap of 0 means no cap, so all four are hit. Otherwise the count is the cap plus one: 1
    /// gives two hits and -1 gives none.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 2)]
    [InlineData(-1, 0)]
    public void AnAreaHitsEachUnitOnceUpToOneMoreThanItsCap(int cap, int expected)
    {
        var enemies = Enumerable.Range(0, 4).Select(i => Unit(阵营.敌方, i * 0.7f - 1)).ToList();
        // With 固定属性 set, the area keeps its own packet of 7 and the 50 sent to it below is
        // ignored.
        var area = Area(area => (area.命中数量上限, area.固定属性, area.伤害数据) = (cap, true, new() { 攻击伤害 = 7, 所属阵营 = 阵营.友方 }))
            .Create(Vector2.Zero);
        area.Send(消息.伤害数据传递, new 伤害数据包 { 攻击伤害 = 50 });

        // Still shut at 0.08 s, so nobody has been hit yet.
        Seconds(0.08f);
        Assert.Empty(enemies.SelectMany(enemy => enemy.Hits));
        Seconds(0.3f);

        Assert.Equal(Enumerable.Repeat(7f, expected), enemies.SelectMany(enemy => enemy.Hits));
        Assert.False(area.IsAlive);
    }

    /// <summary>
    /// An area hands on the packet it was given, as it stands when the area opens, and meets a unit that was
    /// invulnerable as it opened once the unit can be hurt again.
    /// </summary>
    [Fact]
    public void AnAreaHitsWithItsSendersPacketAsItIsWhenItOpensAndLaterWhomItCouldNotHurtAtFirst()
    {
        var enemy = Unit(阵营.敌方, 1);
        var shielded = Unit(阵营.敌方, -1, recipe: unit => unit.With<模块_基本属性>(basics => basics.是否无敌 = true));
        var packet = new 伤害数据包 { 攻击伤害 = 3, 所属阵营 = 阵营.友方 };
        Area().Create(Vector2.Zero).Send(消息.伤害数据传递, packet);
        Seconds(0.05f);
        // The area keeps the sender's packet itself, not a copy: 9 is set before it opens and is
        // what the enemy gets, while 12, set while it is open, is what the shielded unit gets once
        // it can be hurt.
        packet.攻击伤害 = 9;
        Seconds(0.15f);
        (shielded.基本属性.是否无敌, packet.攻击伤害) = (false, 12);
        shielded.基本属性.运算无敌();
        Seconds(0.3f);

        Assert.Equal([[9f], [12f]], new[] { enemy, shielded }.Select(unit => unit.Hits));
    }

    [Fact]
    public void AHealingAreaHealsTheSideThatItsPacketCouldHurtAndNoOther()
    {
        Dummy[] units = [Unit(阵营.友方, 1), Unit(阵营.敌方, -1)];
        // The packet belongs to the enemy side, which can hurt friends, so the friend is the one
        // healed.
        Area(area => (area.攻击转换为治疗, area.伤害数据) = (true, new() { 攻击伤害 = 50, 所属阵营 = 阵营.敌方 })).Create(Vector2.Zero);
        Seconds(0.4f);

        Assert.Equal([[50f], []], units.Select(unit => unit.Heals));
        Assert.All(units, unit => Assert.Empty(unit.Hits));
    }

    // Every step that the areas are open reports every unit in them again; each blast keeps its own record.
    [Fact]
    public void TwoBlastsOverHundredsOfUnitsHitEachOfThemOnceEach()
    {
        // A grid of 15 by 15 at steps of 0.7, from -4.9 to 4.9. Its corners lie about 6.9 from the
        // centre, inside the blast radius of 7.5.
        var enemies = Enumerable.Range(0, 225).Select(i => Unit(阵营.敌方, (i % 15 * 0.7f) - 4.9f, (i / 15 * 0.7f) - 4.9f))
            .ToList();
        foreach (var damage in new[] { 2f, 5f })
        {
            new Template($"wide blast {damage}", blast => Trigger(blast, 7.5f).With<模块_范围伤害精灵>(area =>
                (area.生命周期, area.伤害数据) = (0.3f, new() { 攻击伤害 = damage, 所属阵营 = 阵营.友方 }))).Create(Vector2.Zero);
        }

        Seconds(0.6f);

        // Sorted because the order in which the two blasts reach a unit does not matter here.
        Assert.All(enemies, enemy => Assert.Equal([2f, 5f], enemy.Hits.Order()));
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(0f)]
    public void ALobbedShotHitsOnlyWhereItsTargetIsWhenItLands(float distance)
    {
        // For a distant target this unit stands right where the shot starts. For a target at the
        // muzzle it moves to 3, so that the two do not share a place.
        var atMuzzle = Unit(阵营.敌方, distance > 0 ? 0 : 3);
        var target = Unit(阵营.敌方, distance);
        var shot = Fire(LobbedBomb(), new() { 攻击伤害 = 5, 穿透数量 = -1, 是否制导 = true, 攻击目标 = target.Owner });
        Seconds(1);
        Assert.Equal(distance * 0.3f, shot.Position.Y, 0.05f);
        // Moved in mid-flight: the shot is guided, so it has to come down at the new place.
        target.Position += new Vector2(0, -3);
        Seconds(1.4f);

        Assert.Equal([5f], target.Hits);
        Assert.Empty(atMuzzle.Hits);
        Assert.False(shot.IsAlive);
    }

    // Back from its pool, the shell is shut again until it lands, though it ended its last flight open.
    [Fact]
    public void ALobbedShotBackFromItsPoolTouchesNothingOnTheWayAgain()
    {
        var target = Unit(阵营.敌方, 6f);
        var bomb = LobbedBomb(pooled: true);
        var first = Fire(bomb, new() { 攻击伤害 = 5, 穿透数量 = -1, 攻击目标 = target.Owner });
        Until(() => !first.IsActive);
        // Added only after the first flight, so the reused shell starts out overlapping it. A
        // shell still open from its last landing would hit it at once.
        var atMuzzle = Unit(阵营.敌方, 0.1f);
        var second = Fire(bomb, new() { 攻击伤害 = 7, 穿透数量 = -1, 攻击目标 = target.Owner });
        Until(() => !second.IsActive);

        Assert.Same(first, second);
        Assert.Equal([5f, 7f], target.Hits);
        Assert.Empty(atMuzzle.Hits);
    }

    // A shot that is spent goes back to its pool, or is destroyed, at once: the second of two units that it meets in
    // the same step is not hit as well.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShotThatMeetsTwoUnitsInOneStepHitsOnlyAsManyAsItsPierceAllows(bool pooled)
    {
        // Set evenly about the line of flight, so the shot meets both together. Either may take
        // the hit; only the total of one is checked.
        var pair = new[] { Unit(阵营.敌方, 2f, 0.05f), Unit(阵营.敌方, 2f, -0.05f) };
        var bullet = pooled ? Bullet() : new Template("unpooled bullet", shot => Trigger(shot, 0.1f)
            .With<模块_伤害精灵>().With<模块_伤害精灵_飞行>(flight => flight.飞行速度 = 10));

        Fire(bullet, new() { 攻击伤害 = 3 });
        Seconds(1);

        Assert.Equal([3f], pair.SelectMany(enemy => enemy.Hits));
    }

    [Fact]
    public void AGuidedLobbedShotWhoseTargetIsDestroyedLandsWhereTheTargetWasLastSeen()
    {
        var target = Unit(阵营.敌方, 6f);
        var standIn = Unit(阵营.敌方, 6f, -3f);
        var shot = Fire(LobbedBomb(), new() { 攻击伤害 = 5, 穿透数量 = -1, 是否制导 = true, 攻击目标 = target.Owner });
        Seconds(1);
        target.Position += new Vector2(0, -3);
        // Gives the shot time to see the target at its new place, where standIn already waits,
        // before the target is destroyed.
        Frames(2);
        target.Owner.Destroy();
        Seconds(1.4f);

        Assert.Equal([5f], standIn.Hits);
        Assert.False(shot.IsAlive);
    }

    // A trajectory asset is made with no control points.
    [Fact]
    public void ALobbedShotOnATrajectoryOfNoPointsFliesStraightOntoItsTarget()
    {
        var target = Unit(阵营.敌方, 6f);
        var shot = Fire(LobbedBomb([]), new() { 攻击伤害 = 5, 穿透数量 = -1, 攻击目标 = target.Owner });
        Seconds(1);
        Assert.Equal(0f, shot.Position.Y, 0.01f);
        Assert.InRange(shot.Position.X, 1f, 5f);
        Seconds(1.4f);

        Assert.Equal([5f], target.Hits);
        Assert.False(shot.IsAlive);
    }

    // A healing shot mends with its damage as it stands, raised after each unit; a sensor only tells what it touches.
    [Theory]
    [InlineData(true, false, new float[] { 7, 10.5f }, 2)]
    [InlineData(false, true, new float[0], 3)]
    public void AHealingShotMendsWithItsCurrentDamageAndASensorOnlyAnnouncesWhatItTouches(
        bool heals, bool senses, float[] mends, int told)
    {
        var enemies = Enumerable.Range(0, 3).Select(i => Unit(阵营.敌方, 1 + i)).ToList();
        var bullet = Bullet(
            sprite => (sprite.攻击转换为治疗, sprite.被动触发, sprite.伤害数据.穿透伤害加成) = (heals, senses, 0.5f),
            shot => shot.With<HitListener>());
        // A pierce of 1 lets the healing shot mend two units, with 7 and then 7 × 1.5 = 10.5,
        // before it is spent. The sensor uses up no pierce: it announces all three and is still
        // flying at the end.
        var shot = Fire(bullet, new() { 攻击伤害 = 7, 穿透数量 = 1 });
        var listener = shot.Require<HitListener>();
        Seconds(0.35f);

        Assert.Empty(enemies.SelectMany(enemy => enemy.Hits));
        Assert.Equal(mends, enemies.SelectMany(enemy => enemy.Heals));
        Assert.Equal(enemies.Take(told).Select(enemy => enemy.Owner), listener.Heard);
        Assert.Equal(senses, shot.IsActive);
    }

    [Fact]
    public void APooledShotShowsItsBirthEffectOnlyTheFirstTimeItStarts()
    {
        var puff = new Template("puff", _ => { });
        // The lifetime alone ends the shot, as there is no unit to meet. The first puff is still
        // there at the end, so a second one would make the count two.
        var bullet = Bullet(sprite => (sprite.额外出生效果, sprite.生命周期) = (puff, 0.3f));
        var first = Fire(bullet, new() { 攻击伤害 = 1 });
        Until(() => !first.IsActive);

        var second = Fire(bullet, new() { 攻击伤害 = 1 });
        Seconds(0.1f);

        Assert.Same(first, second);
        Assert.Single(SceneObject.Roots(), root => root.Template == puff);
    }

    // The mole's shot strengthens every side but the neutral, the base car twice over, and heals no enemy; the
    // armour-breaking bomb spares only friends.
    [Fact]
    public void TheTuningShotStrengthensByRoleAndSideAndTheArmourBreakSparesFriends()
    {
        Dummy[] units =
        [
            Unit(阵营.友方, 1, recipe: car => car.With<模块_攻击属性>()
                .With<模块_基本属性>(basics => basics.单位定位列表 = [单位定位枚举.基地])),
            Unit(阵营.友方, 2, recipe: friend => friend.With<模块_攻击属性>()),
            Unit(阵营.敌方, 3, recipe: enemy => enemy.With<模块_攻击属性>()),
            Unit(阵营.中立, 4, recipe: neutral => neutral.With<模块_攻击属性>()),
        ];
        // A sensor with unlimited pierce, so it passes through all four units and applies both
        // effects on the way.
        Fire(Bullet(sprite => sprite.被动触发 = true, shot => shot.With<模块_伤害精灵_额外效果>(tuning =>
        {
            (tuning.是否匠心鼹鼠右键, tuning.匠心鼹鼠右键额外效果) = (true, 0.5f);
            (tuning.匠心鼹鼠右键额外格挡值, tuning.匠心鼹鼠右键额外治疗值) = (2f, 80f);
            (tuning.是否破甲炸弹, tuning.破甲炸弹_减少格挡值) = (true, -4f);
        })), new() { 穿透数量 = -1 });
        Seconds(0.5f);

        Assert.Equal([160f, 80f, 0f, 0f], units.Select(unit => unit.Heals.Sum()));
        Assert.Equal([0.24f, 0.12f, 0.12f, 0f],
            units.Select(unit => MathF.Round(unit.Owner.Require<模块_攻击属性>().变化百分比攻击力, 4)));
        // The tuning gives a friend 3 and the base car twice that, 6. The bomb takes 4 from the
        // others: the enemy has 3 - 4 = -1, and the neutral, which gets no tuning, has -4.
        Assert.Equal([6f, 3f, -1f, -4f], units.Select(unit => unit.Owner.Require<模块_基本属性>().变化格挡值));
    }

    private static Template Bullet(Action<模块_伤害精灵>? configure = null, Action<SceneObject>? recipe = null) =>
        new("bullet", shot => Trigger(shot, 0.1f)
        .With(configure)
        .Then(recipe)
        .With<模块_伤害精灵_飞行>(flight => flight.飞行速度 = 10)
        .With<伤害精灵对象池>(pool => pool.是否加入对象池 = true));

    // Touches nothing until it lands, and ends as soon as it has.
    private static Template LobbedBomb(List<Vector2>? curve = null, bool pooled = false) =>
        new("bomb", shot => Trigger(shot, 0.2f)
        .With<模块_伤害精灵>()
        .With<模块_伤害精灵_弹道飞行>(flight =>
        {
            // Only null brings in the default arc; an empty list stays empty, which the test of a
            // trajectory without points relies on.
            flight.弹道数据 = new 弹道数据模板 { Name = "arc", 曲线点列表 = curve ?? [default, new(0, 6), default] };
            (flight.是否落地触发攻击, flight.是否落地延迟死亡) = (true, false);
        })
        .Then(pooled ? bomb => bomb.With<伤害精灵对象池>(pool => pool.是否加入对象池 = true) : null));

    private static Template Area(Action<模块_范围伤害精灵>? configure = null) =>
        new("blast", blast => Trigger(blast, 2).With(configure));

    /// <summary>
    /// Writes the friendly side into the caller's own packet before sending it. The shot does not
    /// move until the world steps, so callers can still change its speed or rotation.
    /// </summary>
    private static SceneObject Fire(Template template, 伤害数据包 packet)
    {
        伤害精灵对象池.生成伤害精灵(template, Vector2.Zero, out var shot, out _);
        packet.所属阵营 = 阵营.友方;
        shot.Send(消息.伤害数据传递, packet);
        return shot;
    }

    /// <summary>
    /// Notes each unit that the shot announces through 击中, in order, including those that a sensor
    /// touches without harming.
    /// </summary>
    private sealed class HitListener : Component
    {
        public List<SceneObject> Heard { get; } = [];

        private void 击中(SceneObject unit) => Heard.Add(unit);
    }
}
