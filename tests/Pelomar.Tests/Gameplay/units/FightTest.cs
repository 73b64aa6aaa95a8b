namespace Pelomar.Tests;

/// <summary>A field with two sides, units with all their modules, and a plain template in every effect slot.</summary>
public abstract class FightTest : WorldTest
{
    protected FightTest() => EnterField();

    protected Template Bullet => field ??= new("test bullet", shot => shot
        .With<模块_伤害精灵>(sprite => sprite.生命周期 = 1f)
        .With<模块_伤害精灵_飞行>(flight => flight.飞行速度 = 20f)
        .With<伤害精灵对象池>()
        .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.1f, true)));

    /// <summary>A bullet of its own name, so that its copies can be told from the unit's own.</summary>
    protected static Template Projectile(string name, float seconds = 1f) => new(name, shot => shot
        .With<模块_伤害精灵>(sprite => sprite.生命周期 = seconds)
        .With<模块_伤害精灵_飞行>(flight => flight.飞行速度 = 20f)
        .With<伤害精灵对象池>()
        .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.1f, true)));

    /// <summary>The flying copies of a bullet.</summary>
    protected static List<模块_伤害精灵> Flying(Template template) =>
        CopiesOf(template).ConvertAll(copy => copy.Require<模块_伤害精灵>());

    /// <summary>The active copies of a template.</summary>
    protected static List<SceneObject> CopiesOf(Template template) =>
        SceneObject.Roots().FindAll(root => root.IsActive && root.Template == template);

    protected static void GoOnline(联机状态 side) => Steam联机管理器.当前联机状态 = side;

    /// <summary>
    /// The side a test runs on, the side that owns its unit, and whether they are one: offline, each side with its own
    /// unit, and each with the partner's.
    /// </summary>
    public static TheoryData<联机状态, 联机状态, bool> OwnSidesAndPartners => new()
    {
        { 联机状态.未联机, 联机状态.未联机, true },
        { 联机状态.主机端, 联机状态.主机端, true },
        { 联机状态.客户端, 联机状态.客户端, true },
        { 联机状态.主机端, 联机状态.客户端, false },
        { 联机状态.客户端, 联机状态.主机端, false },
    };

    /// <summary>Adds an affix to the library, inheritable unless said otherwise.</summary>
    protected static 词条数据模板 Upgrade(int id, params string[] scripts)
    {
        var affix = new 词条数据模板 { Name = $"test affix {id}", id = id, 禁止继承 = false, 脚本名称列表 = [.. scripts] };
        Partners.词缀库.词缀列表.Add(affix);
        return affix;
    }

    protected void EnterField(int index = 999) => EnterScene(
        scene => scene.Add(常数类.命名_世界, world => world
            .With<世界事件系统>()
            .With<效果物体引用器>(FillSlots)
            .With<阵营数据库>(table =>
            {
                table.当前阵营关系[(int)阵营.友方] = Row(阵营.友方, 阵营.敌方);
                table.当前阵营关系[(int)阵营.敌方] = Row(阵营.敌方, 阵营.友方);
            })),
        index);

    /// <summary>100 health, 20 attack and a walking speed of 0; it holds its fire until told otherwise.</summary>
    protected SceneObject Modules(SceneObject unit, 阵营 side = 阵营.友方) => unit
        .With<模块_基本属性>(basics => basics.初始阵营 = side)
        .With<模块_攻击属性>(attack => (attack.子弹, attack.攻击范围, attack.是否被动攻击) = (Bullet, 5f, true))
        .With<模块_攻击详细属性>()
        .With<模块_抗性属性>()
        .With<模块_攻击>(attack => attack.炮口位置 = unit)
        .With<模块_受伤>()
        .With<模块_状态属性>()
        .With<模块_状态持续效果>()
        .With<模块_仇恨>()
        .With<模块_死亡>()
        .With<模块_加成管理器>()
        .With<模块_词条_词缀管理器>()
        .With<Body>(body => body.Mobility = Mobility.Kinematic)
        .With<模块_移动>()
        .With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.3f, true))
        .With<Probe>();

    /// <summary>A unit that has started.</summary>
    protected Probe Unit(Action<SceneObject>? recipe = null, 阵营 side = 阵营.友方, float x = 0f, float y = 0f)
    {
        var unit = SceneObject.Create("unit", made =>
        {
            Modules(made.At(x, y), side);
            recipe?.Invoke(made);
        });
        Frames();
        return unit.Require<Probe>();
    }

    /// <summary>Makes the unit fire a whole volley this many times, a frame apart.</summary>
    protected void Volleys(Probe unit, int count)
    {
        for (var i = 0; i < count; i++)
        {
            unit.Gun.触发一次攻击();
            Frames();
        }
    }

    /// <summary>Makes every shot of the unit a crit, or none.</summary>
    protected static void AlwaysCrit(Probe unit, bool crits = true)
    {
        unit.Profile.暴击率 = crits ? 1f : 0f;
        unit.Profile.运算暴击率();
    }

    /// <summary>A unit announced as placed before it starts, as the builder does.</summary>
    protected Probe Placed(int id, 单位分类枚举 category, Action<SceneObject>? recipe = null, float x = 0f)
    {
        var unit = SceneObject.Create("placed", made =>
        {
            Modules(made.At(x, 0f)).With<模块_基本属性>(core => (core.ID, core.单位分类) = (id, category));
            recipe?.Invoke(made);
        });
        Partners.Get<世界事件系统>().添加单位(unit, 联机状态.未联机);
        Frames();
        return unit.Require<Probe>();
    }

    /// <summary>A unit that has started, and then took this perk or affix, as a talent hands it out.</summary>
    protected Probe Carrying<T>(Action<SceneObject>? recipe = null, float x = 0f) where T : Component, new()
    {
        var unit = Unit(recipe, x: x);
        unit.Owner.Add<T>();
        Frames();
        return unit;
    }

    protected Probe Enemy(float x, float y = 0f, Action<SceneObject>? recipe = null) => Unit(recipe, 阵营.敌方, x, y);

    protected Probe UnitWith<T>(Action<T>? configure = null) where T : Component, new() =>
        Unit(unit => unit.With(configure));

    protected Probe BaseCar() => Unit(car => car.Named(常数类.命名_基地车), x: 30f);

    private static 阵营数据库.阵营关系 Row(阵营 own, 阵营 other) =>
        new() { 合作阵营 = [own], 敌对阵营 = [other], 可伤害阵营 = [other] };

    private static void FillSlots(效果物体引用器 holder)
    {
        Fill(holder.预制体, _ => { });
        Fill(holder.特效, effect => effect.With<粒子对象池>().With<词条_100034_定时隐藏>(timer => timer.计时器 = 0.3f));
        Fill(holder.显示精灵, number => number
            .With<粒子对象池>()
            .With<显示精灵>(display => display.显示的数字 = number.Add<TextRenderer>()));
    }

    private static void Fill(object slots, Action<SceneObject> recipe)
    {
        foreach (var slot in slots.GetType().GetFields())
        {
            slot.SetValue(slots, new Template($"test {slot.Name}", recipe));
        }
    }

    /// <summary>A test's handle on a unit, which also notes the messages that the unit is sent.</summary>
    protected sealed class Probe : UnitComponent
    {
        public List<string> Heard { get; } = [];

        public float Health
        {
            get => 基本属性.当前生命值;
            set => 基本属性.当前生命值 = value;
        }

        public 模块_攻击属性 Attack => 攻击属性!;

        public 模块_攻击 Gun => 攻击模块!;

        public 模块_攻击详细属性 Profile => 攻击详细属性!;

        public 模块_移动属性 Walk => 移动属性!;

        public void Hit(伤害数据包 hit) => Send(消息.受到伤害, hit);

        public void Inflict(状态枚举 status, float strength, float seconds) =>
            词条函数.状态.给与单位状态(Owner, status, new Vector4(strength), seconds);

        private void 攻击准备() => Heard.Add(nameof(攻击准备));

        private void 暴击触发() => Heard.Add(nameof(暴击触发));

        private void 攻击发动() => Heard.Add(nameof(攻击发动));

        private void 死亡触发() => Heard.Add(nameof(死亡触发));

        private void 击杀判断() => Heard.Add(nameof(击杀判断));
    }
}
