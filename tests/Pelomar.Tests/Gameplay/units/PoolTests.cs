using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelomar.Tests;

public sealed class PoolTests : FightTest
{
    [Fact]
    public void AReusedProjectileIsAsItsTemplateMadeIt()
    {
        var used = Spawn();
        used.Owner.LocalScale *= 3f;
        used.Require<模块_伤害精灵_飞行>().飞行速度 = 1f;
        var sprite = used.Require<模块_伤害精灵>();
        sprite.伤害数据.穿透伤害加成 -= 0.5f;
        sprite.触发召唤物.Add(Bullet);
        Until(() => !used.Owner.IsActive);

        Assert.Same(used, Spawn());
        Assert.Equal((Vector2.One, 20f), (used.Owner.LocalScale, used.Require<模块_伤害精灵_飞行>().飞行速度));
        Assert.Equal((0f, 1f, 0), (sprite.伤害数据.穿透伤害加成, sprite.生命周期, sprite.触发召唤物.Count));
    }

    // Each public field of each module takes a value that no template gives it, as an affix on the last flight might.
    [Fact]
    public void EveryFieldOfAReusedShotIsResetFromItsTemplate()
    {
        var arc = new 弹道数据模板 { Name = "arc", 曲线点列表 = [default, new(0f, 2f), default] };
        var template = new Template("every module", shot => shot
            .With<模块_伤害精灵>(sprite => sprite.伤害数据.造成状态.Add(new 状态类 { 状态类型 = 状态枚举.中毒 }))
            .With<模块_伤害精灵_飞行>()
            .With<模块_伤害精灵_弹道飞行>(flight => flight.弹道数据 = arc)
            .With<伤害精灵对象池>()
            .With<CircleCollider>(circle => circle.IsTrigger = true));
        var used = Spawn(template);
        var sprite = used.Require<模块_伤害精灵>();
        var (hitList, packet) = (sprite.已攻击单位, sprite.伤害数据);
        sprite.已攻击单位.Add(Unit().Owner);
        var modules = Modules(used.Owner);
        foreach (var module in modules)
        {
            foreach (var field in Fields(module))
            {
                field.SetValue(module, Changed(field.GetValue(module), field.FieldType));
            }
        }

        used.销毁();
        Frames();
        Assert.Same(used, Spawn(template));

        Assert.Equal(["模块_伤害精灵", "模块_伤害精灵_弹道飞行", "模块_伤害精灵_飞行"],
            modules.Select(module => module.GetType().Name).Order());
        foreach (var module in modules)
        {
            Assert.Empty(TemplateReset.Kept(module.GetType()));
            var original = template.Specimen.Get(module.GetType())!;
            foreach (var field in Fields(module))
            {
                AssertLike(field.GetValue(original), field.GetValue(module), $"{module.GetType().Name}.{field.Name}");
            }
        }

        // The hit record and the packet are the copy's own and fresh; the status entries are the template's.
        Assert.Same(hitList, sprite.已攻击单位);
        Assert.Empty(sprite.已攻击单位);
        Assert.NotSame(packet, sprite.伤害数据);
        Assert.Same(template.Get<模块_伤害精灵>()!.伤害数据.造成状态[0], Assert.Single(sprite.伤害数据.造成状态));

        // Every shot is reset: it costs the fresh packet and nothing more.
        var fresh = Allocated(() => template.Get<模块_伤害精灵>()!.伤害数据.Clone());
        Assert.Equal(fresh, Allocated(() => 伤害精灵对象池.重置伤害精灵(template, used.Owner)));
    }

    [Fact]
    public void AFullPoolDestroysWhatEndsAndASceneChangeEmptiesIt()
    {
        var shots = Enumerable.Range(0, 301).Select(_ => Spawn()).ToList();
        shots.ForEach(shot => shot.销毁());
        Assert.Same(shots[^1], Assert.Single(shots, shot => !shot.IsAlive));

        EnterField();
        Assert.False(伤害精灵对象池.是否在对象池(Bullet.Name, out _));
    }

    // A copy destroyed while it waits is passed over at once and leaves the others in the order they came.
    [Fact]
    public void FreeCopiesAreTakenOldestFirstPastOneDestroyedAmongThem()
    {
        var shots = Enumerable.Range(0, 4).Select(_ => Spawn()).ToList();
        shots.ForEach(shot => shot.销毁());
        shots[1].Owner.Destroy();

        Assert.Equal([shots[0], shots[2], shots[3]], [Spawn(), Spawn(), Spawn()]);
        Frames();
        Assert.Equal(0, 伤害精灵对象池.对象池[Bullet.Name].Count);
        Assert.DoesNotContain(Spawn(), shots);
    }

    // Copies that go in at the back and come out at the front must not leave a trail of empty places behind.
    [Fact]
    public void AFreeListThatIsUsedForLongStaysAsShortAsItsCopies()
    {
        var shots = Enumerable.Range(0, 3).Select(_ => Spawn()).ToList();
        for (var round = 0; round < 2000; round++)
        {
            shots[round % 3].销毁();
            shots[round % 3] = Spawn();
        }

        shots.ForEach(shot => shot.销毁());
        var waiting = 伤害精灵对象池.对象池[Bullet.Name];
        Assert.Equal(3, waiting.Count);
        Assert.InRange(waiting.Length, 3, 8);
    }

    [Fact]
    public void AnEffectMovesFromOneParentToTheNextButIsNotTakenFromADeadOne()
    {
        var (template, first, second) = (Partners.引用器.特效.中毒效果, Unit(x: 1f), Unit(x: 5f));
        粒子对象池.生成粒子(template, first.Owner, out var effect);
        Seconds(0.4f);
        粒子对象池.生成粒子(template, second.Owner, out var again);
        Assert.Same(effect, again);
        Assert.Equal(second.Position, again!.Position);

        Seconds(0.4f);
        second.Owner.Destroy();
        Assert.True(粒子对象池.Play(template, Vector2.Zero)!.IsActive);
    }

    // A muzzle flash or a blast's cue turns the effect that it plays; a spawn that gives no turn must then get a copy
    // turned as a new one is, not as its last use left it.
    [Theory]
    [InlineData("effect at a point")]
    [InlineData("effect on a unit")]
    [InlineData("shot on a unit")]
    public void ACopyBackFromItsPoolIsTurnedAsANewOne(string spawn)
    {
        var (effect, shot, carrier) = (Partners.引用器.特效.中毒效果, Bullet, Unit(x: 5f).Owner);
        SceneObject Make() => spawn switch
        {
            "effect at a point" => 粒子对象池.Play(effect, Vector2.Zero)!,
            "effect on a unit" => 粒子对象池.生成粒子(effect, carrier, out var made) ? made : null!,
            _ => Pooled(伤害精灵对象池.生成伤害精灵(shot, carrier, out _, out var pool) ? pool! : null!).Owner,
        };

        var used = Make();
        used.Rotation = 2f;
        Frames();
        used.Pool();
        used.SetParent(null, keepWorldPlace: false);
        var again = Make();
        var fresh = (spawn.StartsWith("effect") ? effect : shot).Create(carrier);

        Assert.Same(used, again);
        Assert.Equal(fresh.LocalRotation, again.LocalRotation);
        Assert.Equal(carrier.Rotation + fresh.LocalRotation, again.Rotation, 1e-5f);
    }

    // A unit that dies plays its death on itself; the effect must outlive it in the pool and come back as a fresh one.
    [Fact]
    public void AnEffectOnARemovedUnitGoesBackToItsPoolAndReturnsAsAFreshCopy()
    {
        var (template, dying, next) = (Partners.引用器.特效.中毒效果, Unit(x: 1f), Unit(x: 5f));
        粒子对象池.生成粒子(template, dying.Owner, out var effect);
        Seconds(0.1f);
        effect!.LocalScale *= 2f;

        dying.Owner.Require<模块_死亡>().死亡();
        Frames();
        Assert.True(effect.IsAlive);
        Assert.Equal((true, false, null), (effect.IsPooled, effect.IsActive, effect.Parent));

        粒子对象池.生成粒子(template, next.Owner, out var again);
        var fresh = template.Create(next.Owner);
        Assert.Same(effect, again);
        Assert.Equal((next.Owner, true, false), (again!.Parent, again.IsActive, again.IsPooled));
        Assert.Equal((fresh.LocalPosition, fresh.LocalScale), (again.LocalPosition, again.LocalScale));
        Assert.Equal(fresh.Require<词条_100034_定时隐藏>().当前计时器, again.Require<词条_100034_定时隐藏>().当前计时器);
        Assert.Equal(fresh.Components.Select(part => (part.GetType(), part.IsRunning)),
            again.Components.Select(part => (part.GetType(), part.IsRunning)));
    }

    // The first two uses are changed as skills change a blast just made; the third must then hit as a new copy does,
    // at the same frames, while the units that the earlier uses hit keep what those gave them.
    [Fact]
    public void AReusedBlastHitsAsANewOneAndLeavesWhatItsLastUsesGaveAlone()
    {
        var template = Blasts.爆炸_耙耙橘;
        var targets = Enumerable.Range(0, 4)
            .Select(use => (Near: Unit(x: (20f * use) + 0.5f), Far: Unit(x: (20f * use) + 3f)))
            .ToList();
        var blasts = new List<SceneObject>();
        for (var use = 0; use < 2; use++)
        {
            var blast = 伤害精灵对象池.生成(template, new Vector2(20f * use, 0f));
            var area = blast.Require<模块_范围伤害精灵>();
            blast.LocalScale *= 3f;
            area.伤害数据.攻击伤害 += 10f;
            area.伤害数据.造成状态[0].加成属性.RaiseBase(Vector4.UnitX * 5f);
            area.伤害数据.造成状态.Add(Blasts.Status(状态枚举.眩晕, 0f, 1f));
            blasts.Add(blast);
            Until(() => !blast.IsActive);
        }

        var (reused, fresh) = (伤害精灵对象池.生成(template, new Vector2(40f, 0f)), template.Create(new Vector2(60f, 0f)));
        var (seen, expected) = (new List<string>(), new List<string>());
        for (var frame = 0; frame < 20; frame++)
        {
            Frames();
            seen.Add(Look(reused, targets[2]));
            expected.Add(Look(fresh, targets[3]));
        }

        Assert.Equal([blasts[0], blasts[0]], [blasts[1], reused]);
        Assert.Equal(expected, seen);
        Assert.Equal(85f, targets[3].Near.Health);
        Assert.All(targets.Take(2), hit => Assert.Equal((75f, 5.2f), (hit.Far.Health, Strength(hit.Near))));
        Assert.Contains(CopiesOf(Effects.毒液爆炸), effect => effect.Position == new Vector2(40f, 0f));

        static string Look(SceneObject blast, (Probe Near, Probe Far) hit)
        {
            var strength = Statuses(hit.Near) is [var status] ? status.加成属性.当前属性效果.X : -1f;
            return $"{blast.IsActive} {hit.Near.Health} {hit.Far.Health} {strength}";
        }
    }

    // A patch makes a splash twice a second, and a copy back from the pool must not remember whom it hit before.
    [Fact]
    public void ASplashBackFromItsPoolHitsTheUnitsOfItsLastUseAgain()
    {
        var unit = Unit(unit => unit.With<HitLog>());
        HatcherShots.火锅汤.Create(new Vector2(0.3f, 0f));
        Seconds(2.4f);

        Assert.Equal([3f, 3f, 3f, 3f], unit.Require<HitLog>().Hits);
        Assert.Equal(1, 伤害精灵对象池.对象池["汤汁"].Count);
    }

    // A resting blast would otherwise keep its attacker and whom it hit, with all they hold, until its next use.
    [Fact]
    public void ARestingBlastHoldsNeitherItsAttackerNorWhomItHit()
    {
        var (attacker, target) = (Unit(x: 10f), Unit(x: 0.5f));
        var area = 词条函数.召唤.召唤衍生物(Blasts.爆炸_耙耙橘, attacker.Owner, Vector2.Zero)!.Require<模块_范围伤害精灵>();
        Assert.Same(attacker.Owner, area.伤害数据.攻击者);
        Until(() => !area.Owner.IsActive);

        Assert.True(target.Health < 100f);
        Assert.Equal((true, null, 0), (area.Owner.IsPooled, area.伤害数据.攻击者, area.已攻击单位.Count));
    }

    // A resting shot would otherwise keep its attacker, its target and their statuses until its next flight, long after
    // the attacker has died; the blast that it leaves as it ends still deals its hit in the attacker's name.
    [Fact]
    public void ARestingShotHoldsNeitherItsAttackerNorItsTargetWhileTheBlastItLeftStillHits()
    {
        var burst = new Template("test burst", area => area
            .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (1f, true))
            .With<模块_范围伤害精灵>()
            .With<伤害精灵对象池>(pool => pool.是否加入对象池 = true));
        var shell = new Template("test shell", shot => shot
            .With<模块_伤害精灵>(sprite => sprite.亡语召唤物.Add(burst))
            .With<模块_伤害精灵_飞行>(flight => flight.飞行速度 = 20f)
            .With<伤害精灵对象池>()
            .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.1f, true)));
        var (shooter, target) = (Unit(unit => unit.With<模块_攻击属性>(attack => attack.子弹 = shell)), Enemy(x: 2f));
        shooter.Attack.当前造成状态.Add(状态枚举.中毒);
        shooter.Gun.检索目标();
        Volleys(shooter, 1);
        var sprite = Assert.Single(Flying(shell));
        Until(() => !sprite.Owner.IsActive);
        shooter.Owner.Destroy();
        Seconds(0.5f);

        Assert.Equal(60f, target.Health, 0.5f);
        var packet = sprite.伤害数据;
        Assert.Equal((true, null, null, 0), (sprite.Owner.IsPooled, packet.攻击者, packet.攻击目标, packet.造成状态.Count));
    }

    // A shot rests in its pool until it flies again, which may be long after what it flew at has gone.
    [Fact]
    public void ARestingArcShotDoesNotHoldWhatItFlewAt()
    {
        var arc = new 弹道数据模板 { Name = "arc", 曲线点列表 = [default, new(0f, 2f), default] };
        var lob = new Template("test lob", shot => shot
            .With<模块_伤害精灵>(sprite => sprite.生命周期 = 1f)
            .With<模块_伤害精灵_弹道飞行>(flight => flight.弹道数据 = arc)
            .With<伤害精灵对象池>()
            .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.1f, true)));
        var shooter = Unit(unit => unit.With<模块_攻击属性>(attack => attack.子弹 = lob));
        var gone = LobbedAtAndGone(shooter, lob);
        Seconds(1f);
        Assert.False(AnyHeld([gone]));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference LobbedAtAndGone(Probe shooter, Template lob)
    {
        var target = SceneObject.Create("target", made => made.At(2f, 0f));
        shooter.Attack.攻击目标 = target;
        var shot = shooter.Gun.攻击()!;
        Until(() => !shot.IsActive);
        Assert.True(shot.IsPooled);
        target.Destroy();
        Frames();
        return new WeakReference(target);
    }

    // The random projectile of the logistics mutation gives the shot that its unit fired last a blast a moment after
    // the unit is placed. By then that copy may have ended and be flying for another unit, which must keep its own.
    [Fact]
    public void AUnitsLastShotIsNoLongerItsOnceTheCopyFliesForAnother()
    {
        var (first, second) = (Carrying<词条_100006_后勤混乱_随机子弹>(), Unit(x: 5f));
        Volleys(first, 1);
        var shot = first.Gun.LastShot!;
        Assert.Same(shot, Assert.Single(Flying(Bullet)));
        shot.收回();
        Frames();
        Volleys(second, 1);
        Assert.Same(shot, second.Gun.LastShot);

        // This seed rolls the tank's shell, whose shots burst.
        Chance.Game.Reseed(18);
        Seconds(0.1f);
        Assert.Same(Partners.引用器.预制体.子弹_基地车_坦克, first.Owner.Require<模块_攻击属性>().子弹);
        Assert.Equal((false, 0), (shot.伤害数据.是否爆炸, shot.触发召唤物.Count));
        Assert.Null(first.Gun.LastShot);
    }

    // A reset repeats the start-up of these parts only; a blast made of anything else must not be pooled.
    [Fact]
    public void EveryPooledBlastIsMadeOfPartsWhoseStartItsResetRepeats()
    {
        Type[] repeated =
            [typeof(CircleCollider), typeof(模块_范围伤害精灵), typeof(EffectCue), typeof(RingRenderer), typeof(伤害精灵对象池)];
        var pooled = AssetCatalogue.All<Template>().FindAll(template =>
            template.Get<模块_范围伤害精灵>() is not null && template.Get<伤害精灵对象池>() is { 是否加入对象池: true });

        Assert.Contains(pooled, template => template.Name == "汤汁");
        Assert.All(pooled, template =>
        {
            var specimen = template.Specimen;
            var parts = specimen.Components.All(part => repeated.Contains(part.GetType()));
            Assert.True(specimen.Children.Count == 0 && parts, template.Name);
        });
    }

    private static List<状态类> Statuses(Probe unit) =>
        unit.Require<模块_状态属性>().当前状态列表.FindAll(status => status.状态类型 == 状态枚举.脆弱);

    private static float Strength(Probe unit) => Assert.Single(Statuses(unit)).加成属性.当前属性效果.X;

    private static 伤害精灵对象池 Pooled(伤害精灵对象池 pool)
    {
        pool.开启对象池(true);
        return pool;
    }

    private 伤害精灵对象池 Spawn() => Spawn(Bullet);

    private static 伤害精灵对象池 Spawn(Template template)
    {
        伤害精灵对象池.生成伤害精灵(template, Vector2.Zero, out _, out var pool);
        return Pooled(pool!);
    }

    // The game's own components; the engine's hold engine state, and the pool's its place in the pool.
    private static List<Component> Modules(SceneObject shot) =>
    [
        .. shot.Components.Where(module =>
            module.GetType().Assembly != typeof(Component).Assembly && module is not 伤害精灵对象池),
    ];

    private static IEnumerable<FieldInfo> Fields(Component module) =>
        module.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly);

    private static object? Changed(object? value, Type type) => value switch
    {
        float number => number + 1.5f,
        int number => number + 3,
        bool flag => !flag,
        Vector2 point => point + new Vector2(1f, 2f),
        Template => Unchanging,
        null when type == typeof(Template) => Unchanging,
        List<Template> list => (List<Template>)[.. list, Unchanging],
        伤害数据包 packet => new 伤害数据包 { 攻击伤害 = packet.攻击伤害 + 9f, 穿透伤害加成 = 0.5f, 造成状态 = [] },
        弹道数据模板 => new 弹道数据模板 { Name = "another arc" },
        _ => throw new NotSupportedException($"Teach the test to change a {type.Name}."),
    };

    private static void AssertLike(object? expected, object? actual, string field)
    {
        switch (expected)
        {
            case List<Template> list:
                Assert.NotSame(list, actual);
                Assert.Equal(list, (List<Template>)actual!);
                break;
            case 伤害数据包 packet:
                Assert.NotSame(packet, actual);
                foreach (var part in typeof(伤害数据包).GetFields().Where(part => part.FieldType != typeof(List<状态类>)))
                {
                    Assert.Equal(part.GetValue(packet), part.GetValue(actual));
                }

                break;
            default:
                Assert.True(Equals(expected, actual), $"{field} is {actual}, not {expected}.");
                break;
        }
    }

    private static Template Unchanging => field ??= new Template("unchanging", _ => { });

    private sealed class HitLog : Component
    {
        public List<float> Hits { get; } = [];

        private void 受到伤害(伤害数据包 hit) => Hits.Add(hit.攻击伤害);
    }
}
