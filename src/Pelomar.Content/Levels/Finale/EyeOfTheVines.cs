/*
 * Defines the final boss and puts its whole fight into a scene. The templates describe the eye,
 * its flowers, the thrown wreck and the landing mark; AddEyeOfTheVines places the eye, adds skills
 * to that copy and wires everything to one 最终boss状态机. That component is the hub: it receives the
 * animators, spawn points, templates and hidden props, and the vines and screens are built around
 * it. It therefore has to be created before them.
 */
using static Pelomar.Content.ProjectileArchetypes;
using static Pelomar.Gameplay.模块_阶段判断器.阶段触发类型;

namespace Pelomar.Content;

/// <summary>The final boss, with its tentacles, its flowers and what it throws.</summary>
public static class EyeOfTheVines
{
    /// <summary>
    /// The last part must match the name of the child that 万藤之眼 adds under its body renderer.
    /// </summary>
    public const string Pupil = Figures.Drawing + "/瞳";
    public const string Bud = "花苞";

    private const float Stature = 2.1f;

    /// <summary>Two throws' worth before it staggers. The real knob is <see cref="Tuning.FinalBossHealth"/>.</summary>
    private const float ShownHealth = 260_000f;

    /// <summary>
    /// Used for both the blast and the ring of 落点, so the warning shows the true reach of the
    /// damage.
    /// </summary>
    private const float WreckRadius = 2.8f;
    /// <summary>
    /// The wreck's flight time and the lifetime of its landing mark, which must agree for the mark
    /// to vanish on impact.
    /// </summary>
    private const float WreckFlight = 1.4f;

    /// <summary>
    /// In the drawing's own scale, 1.6875 units up. Anything attached to the unscaled root has to
    /// multiply it by Stature.
    /// </summary>
    private static readonly Vector2 EyeHeight = new(0f, 108f / 64f);

    // From the boss.
    private static readonly Vector2[] LesserVines =
        [new(-3.6f, 4.6f), new(4.4f, 4.4f), new(5.6f, 0.6f), new(-3.2f, -3.4f), new(0.4f, -5.4f), new(8f, -3f)];

    private static readonly Vector2[] FlowerBeds =
        [new(-5.5f, 6f), new(-9f, 7.5f), new(-5.5f, -3f), new(-9f, -4.5f), new(-14f, 6.5f), new(-14f, -3.5f)];

    /// <summary>
    /// Holds only the body, its health and its basic attack. The phases, skills and state machine
    /// are added to the copy in AddEyeOfTheVines, so a copy made elsewhere has no fight.
    /// </summary>
    public static readonly Template 万藤之眼 = new Template(nameof(万藤之眼), eye => eye
        .Vital(3009, 阵营.敌方, 单位类型枚举.地面单位, Art(nameof(万藤之眼)))
        .Figure(Art(nameof(万藤之眼)), Gait.Stands, Entrance.Pops)
        .Roles(单位定位枚举.敌人, 单位定位枚举.高价值目标)
        .Health(ShownHealth)

        // Its eye is soft: every hit counts several times over.
        .Armour(resistance: 1f - (ShownHealth / Tuning.FinalBossHealth))
        .With<Body>(body => body.Mobility = Mobility.Static)
        .With<CircleCollider>(roots => roots.Radius = 1f)
        .With<模块_仇恨>()
        .Attack(20, perSecond: 0.45f, range: 40f, BossShots.魔种, Sounds.Spit)
        .Volley(3, degreesApart: 13f)
        .With<模块_抗性属性>(resistances => resistances.ShrugOffControl())
        .With<模块_解锁敌人图鉴>()
        .BodyRenderer.Owner.AddChild("瞳").At(EyeHeight).Showing(Art("万藤之眼_瞳"), DrawLayer.Figures, order: 1))
        .ListedAsEnemy(3009);

    /// <summary>
    /// Starts as a bud that cannot shoot: its attack is disabled, and the ripening component gets a
    /// time of 6, a dial to show progress and an animator layer to play. Its two drops of 动力 are
    /// separate entries, each with a chance of 1.
    /// </summary>
    public static readonly Template 魔花 = new Template(nameof(魔花), flower => flower
        .Living(3012, 阵营.敌方, 单位类型枚举.地面单位, Art("魔花_3"), Gait.Stands, Entrance.Pops)
        .Roles(单位定位枚举.敌人)
        .Scaled(1.5f)
        .Footprint(0.9f, 0.8f)
        .Health(900)
        .HealthBar(Effects.Blood)
        .Attack(30, perSecond: 0.4f, range: 20f, Bullets.酸液, Sounds.Spit)
        .With<模块_攻击>(attack => attack.Enabled = false)
        .With<模块_机械特殊状态机>()
        .With<模块_单位音效控制>(sounds => (sounds.受伤音效, sounds.死亡音效) = (Sounds.Hit, Sounds.EnemyDeath))
        .With<FigureFeedback>(feedback => feedback.Remains = Effects.植物残骸)
        .With<模块_解锁敌人图鉴>()
        .Leaves(1f, Pickups.动力)
        .Leaves(1f, Pickups.动力)
        .With<词条_100075_最终Boss_花>(ripening =>
        {
            (ripening.孵化时间, ripening.进度圈UI) = (6f, flower.AddDial());
            ripening.进度圈 = ripening.进度圈UI.Owner;
            ripening.状态机 = flower.Require<Animator>().Add(VineMotions.Ripening);
        })).ListedAsEnemy(3012);

    // Unpooled, since its smoke and its shake start only with a new copy.
    private static readonly Template 汽车爆炸 = Blast(nameof(汽车爆炸), WreckRadius, Effects.火焰爆炸, blast => blast
        .Without<伤害精灵对象池>()
        .Deals(220f, 阵营.敌方)
        .Child("smoke", smoke => smoke.With<EffectCue>(cue => cue.Effect = Effects.核弹烟雾))
        .OnShown(() => FinaleDirector.Shake(0.3f, 0.5f)));

    /// <summary>
    /// The fixed flight time governs the throw, so near and distant targets are hit after the same
    /// delay and the landing mark stays in step.
    /// </summary>
    private static readonly Template 废弃汽车 = Lobbed(nameof(废弃汽车), "bosses/废弃汽车", speed: 8f, () => 汽车爆炸, wreck => wreck
        .Without<伤害精灵对象池>()
        .With<模块_伤害精灵>(sprite => sprite.伤害数据 = new() { 所属阵营 = 阵营.敌方, 是否爆炸 = true })
        .With<模块_伤害精灵_弹道飞行>(flight => (flight.是否固定飞行时间, flight.飞行时间) = (true, WreckFlight))
        .Playing(VineMotions.Tumbling)
        .FindChild("图")!.Scaled(1.7f));

    /// <summary>Shows where the wreck will come down.</summary>
    public static readonly Template 落点 = new(nameof(落点), mark => mark
        .With<RingRenderer>(ring =>
        {
            ring.Radius = WreckRadius;
            ring.Width = 0.1f;
            ring.Colour = Effects.Blood;
            ring.Glow = Effects.Blood.Faded(0.45f);
            ring.GlowDepth = 1f;
        })
        .With<词条_100034_定时销毁>(end => end.计时器 = WreckFlight));

    /// <summary>
    /// Offsets of vines, beds and the great vine count from the given place, so moving the boss
    /// moves them all. At (8, -1.5) the furthest lesser vine stands at (16, -4.5), only 2 units
    /// from the right edge of the field.
    /// </summary>
    public static void AddEyeOfTheVines(this SceneBuilder scene, Vector2 place)
    {
        var eye = scene.Add(万藤之眼).At(place).Enlarged().WithSkills();
        var fight = eye.Add<最终boss状态机>(made => (made.花朵, made.投掷物体, made.抓握等待间隔) = (魔花, 废弃汽车, 3.5f));
        eye.With<最终boss状态机_副>(relay => relay.状态机 = fight);
        fight.本体状态机 = eye.Require<Animator>().Use(VineMotions.Body);
        // The gaze hangs from the root, which is not enlarged, so the height is scaled by hand:
        // 1.6875 * 2.1 is about 3.54.
        fight.眼睛ik = eye.AddChild("eye").At(EyeHeight * Stature).AddChild("gaze");
        fight.幽灵对象物体列表 = [eye.AddRing("soft spot", BossShots.Petal).Inactive()];
        // Beds are children of the eye and take local offsets, while the lesser vines below are
        // scene objects of their own and need the place added.
        fight.生成位置列表 = [.. FlowerBeds.Select(bed => eye.AddChild("bed").At(bed))];
        fight.副触手状态机列表 = [.. LesserVines.Select(offset => scene.AddLesserVine(place, offset))];
        fight.最高仇恨值单位提示 = scene.Add("仇恨标记").Inactive().With<RingRenderer>(ring =>
        {
            ring.Radius = 0.95f;
            ring.Width = 0.12f;
            ring.Dashes = 4;
            ring.Spin = 120f;
            ring.Colour = BossShots.Petal;
        });
        scene.AddGreatVine(fight, place + new Vector2(4.8f, -4f));
        scene.AddFinaleScreens(fight, eye.Add<FinaleDirector>(director => director.Shield = eye.AddShield()));
    }

    private static Sprite Art(string name) => Sprite.Named($"bosses/{name}");

    private static SceneObject Enlarged(this SceneObject eye)
    {
        // Scales the drawing and not the root, so colliders, beds and the gaze keep the sizes and
        // offsets given in plain units.
        eye.FindChild(Figures.Trunk)!.Scaled(Stature);
        eye.FindChild("影子")!.Scaled(1.6f);
        eye.Muzzle.Parent!.At(0f, 1.6f);
        eye.AddChild(Bud).At(0f, -Figures.Sink).Scaled(4f).Showing(Art("魔花_1"), DrawLayer.Figures, order: 2);
        // Added beside the small collider of the roots, as a trigger over the enlarged head, so
        // shots at the visible eye can register without the head blocking movement.
        eye.Add<CircleCollider>(head => (head.Radius, head.Offset, head.IsTrigger) = (2.3f, new(0f, 2.6f), true));
        return eye.Child("roots", roots => roots.At(0f, 1.5f).OnLayer(Layers.Reserved)
            .With<CircleCollider>(keepClear => (keepClear.Radius, keepClear.IsTrigger) = (2.2f, true)));
    }

    // Its phases count the health it has lost, so the healers in its waves must not give any back.
    private static SceneObject WithSkills(this SceneObject eye) => eye
        .With<模块_基本属性>(core => (core.是否无敌, core.是否受到治疗) = (true, false))
        .Phase(损失生命阈值, 最终boss状态机.DamagePerThrow)
        .Phase(百分比生命阈值, 最终boss状态机.StaggerShare)
        .Phase(生命阈值, 最终boss状态机.LastHealth)
        .With<模块_Boss多难度>()
        .With<模块_死亡解锁成就>(trophy => trophy.成就名 = "拯救世界")
        .With<BossBar>(bar => bar.HealthPerBar = ShownHealth / 10f)
        .With<Bombardment>(thorns =>
        {
            // Both this and the salvo below start disabled and do nothing until something enables
            // them.
            thorns.Interval = 7f;
            thorns.Blast = BossShots.荆棘;
            thorns.Count = 7;
            thorns.WindsUp = false;
            thorns.Enabled = false;
        })
        .With<Salvo>(seeds =>
        {
            seeds.Interval = 8f;
            seeds.Shot = BossShots.魔种;
            seeds.Count = 20;
            seeds.Rings = 3;
            seeds.WindsUp = false;
            seeds.Enabled = false;
        });

    private static SceneObject AddRing(this SceneObject eye, string name, Colour colour) => eye.AddChild(name)
        .With<RingRenderer>(ring =>
        {
            ring.Radius = 2.6f;
            ring.Width = 0.1f;
            ring.Colour = colour;
            ring.Glow = colour.Faded(0.3f);
            ring.Dashes = 12;
            ring.Spin = 25f;
        });

    /// <summary>
    /// Hidden at first. The FinaleDirector gets the reference and is the one to show it.
    /// </summary>
    private static SceneObject AddShield(this SceneObject eye) => eye.AddChild("shield").At(0f, 2.8f).Inactive()
        .With<RingRenderer>(dome =>
        {
            dome.Radius = 4.2f;
            dome.Width = 0.08f;
            dome.Colour = Colour.White.Faded(0.8f);
            dome.Glow = Effects.Electric.Faded(0.6f);
            dome.GlowDepth = 0.4f;
            dome.Layer = DrawLayer.Effects;
        });

    private static Animator AddLesserVine(this SceneBuilder scene, Vector2 place, Vector2 offset)
    {
        var vine = scene.Add("副触手").At(place + offset).With<SortingGroup>().With<StandsAmongUnits>();
        // Vines to the right of the boss are mirrored: offset -3.6 keeps a scale of 1.6, offset
        // 4.4 gets -1.6.
        vine.AddChild(Figures.Trunk).Scaled(offset.X < 0f ? 1.6f : -1.6f, 1.6f).Showing(Art("副触手"), DrawLayer.Figures);
        return vine.Add<Animator>().Add(VineMotions.LesserVine);
    }

    private static void AddGreatVine(this SceneBuilder scene, 最终boss状态机 fight, Vector2 place)
    {
        // The relay on the vine points back to the fight, so both sides of the link are set here.
        var vine = fight.主触手 = scene.Add("主触手").At(place).With<SortingGroup>().With<StandsAmongUnits>()
            .With<最终boss状态机_触手>(relay => relay.状态机 = fight)
            .Playing(VineMotions.GreatVine);

        // It throws to the left, so it is mirrored.
        var trunk = vine.AddChild(Figures.Trunk).Scaled(-1.9f, 1.9f).Showing(Art("主触手"), DrawLayer.Figures);
        // Local to the mirrored trunk: (1.3, 2) times (-1.9, 1.9) puts the grip 2.47 left of the
        // vine and 3.8 above it.
        fight.投掷点 = trunk.AddChild("grip").At(1.3f, 2f);
        // Only a picture of the wreck in the vine's grip, hidden at first. The one that flies and
        // explodes is a copy of 废弃汽车.
        fight.投掷点抓握汽车表现 = fight.投掷点.AddChild("wreck").At(0.3f, 0f).Inactive()
            .Showing(Art(nameof(废弃汽车)), DrawLayer.Figures, order: 1);
    }
}
