namespace Pelomar.Content;

/// <summary>The words that units, enemies and heroes are written in.</summary>
public static class UnitRecipes
{
    /// <summary>Knock-back strength that moves a body of mass 1 by one world unit.</summary>
    private const float ShovePerUnit = 15f;

    // Shared by every copy that a recipe gives them to; whatever changes them on one copy gives it a new list.
    private static readonly List<单位定位枚举> NotTargets = SharedLists<单位定位枚举>.Of(单位定位枚举.场景);
    private static readonly List<单位定位枚举> Passive = SharedLists<单位定位枚举>.Of(单位定位枚举.矿山, 单位定位枚举.杂物);
    private static readonly List<单位定位枚举> NotHunted = SharedLists<单位定位枚举>.Of(单位定位枚举.矿山, 单位定位枚举.场景, 单位定位枚举.杂物);

    /// <summary>The knock-back that moves an ordinary body this far.</summary>
    public static Vector4 Shove(float distance) => new(0f, 0f, distance * ShovePerUnit, 0.25f);

    extension(SceneObject unit)
    {
        /// <summary>What everything with health has: the core modules and a figure.</summary>
        public SceneObject Living(int id, 阵营 side, 单位类型枚举 body, Sprite drawing, Gait gait, Entrance entrance) =>
            unit.Vital(id, side, body, drawing).With<模块_死亡>().Figure(drawing, gait, entrance);

        /// <summary>The core modules alone, for something that dies and is drawn in its own way.</summary>
        public SceneObject Vital(int id, 阵营 side, 单位类型枚举 body, Sprite drawing) => unit
            .With<模块_基本属性>(core =>
            {
                core.ID = id;
                core.初始阵营 = side;
                core.单位类型 = body;
                core.单位分类 = 单位分类枚举.特殊;
                core.图标 = core.名片 = core.预放置图片 = drawing.Armed;
            })
            .With<模块_词条_词缀管理器>()
            .With<模块_加成管理器>()
            .With<模块_抗性属性>()
            .With<模块_状态属性>()
            .With<模块_状态持续效果>()
            .With<模块_受伤>()
            .With<联机_单位属性同步>();

        public SceneObject Health(float health, float regeneration = 0f) =>
            unit.With<模块_基本属性>(core => (core.生命值, core.生命再生) = (health, regeneration));

        /// <param name="block">Taken off every hit.</param>
        /// <param name="resistance">The share of all damage that is ignored.</param>
        public SceneObject Armour(float block = 0f, float resistance = 0f) =>
            unit.With<模块_基本属性>(core => (core.格挡值, core.抗性) = (block, resistance));

        public SceneObject Roles(params ReadOnlySpan<单位定位枚举> roles)
        {
            // Every copy runs this, so no set, no query and no closure: the lists are a few roles long. The core
            // modules come first in every recipe, and a copy's modules are created only once its recipe has run, so
            // filling the list after adding the module is as good as filling it before.
            var core = unit.Get<模块_基本属性>() ?? unit.Add<模块_基本属性>();
            foreach (var role in roles)
            {
                if (!core.单位定位列表.Contains(role))
                {
                    core.单位定位列表.Add(role);
                }
            }

            return unit;
        }

        /// <summary>Stands fast on a footprint that nothing else can be built on.</summary>
        public SceneObject Footprint(float width, float height) => unit
            .With<模块_基本属性>(core => (core.启用建筑体积, core.建筑体积) = (true, new Vector2(width, height)))
            .With<Body>(body => body.Mobility = Mobility.Static)
            .With<BoxCollider>();

        /// <summary>Moves on its own towards whatever it hates most.</summary>
        public SceneObject Speed(float speed) => unit
            .With<Body>()
            .With<CircleCollider>(body => body.Radius = Maths.Clamp(unit.BodyRenderer.Sprite!.Size.X * 0.33f, 0.18f, 0.9f))
            .With<PathAgent>()
            .With<模块_仇恨>()
            .With<模块_移动属性>(movement => movement.移动速度 = speed)
            .With<模块_移动>();

        public SceneObject Flies() => unit
            .With<模块_基本属性>(core => core.单位类型 = 单位类型枚举.飞行单位)
            .Moves(Gait.Flies);

        /// <summary>Shoves lighter bodies aside and is hard to knock back.</summary>
        public SceneObject Heavy(float mass) => unit.With<Body>(body => body.Mass = mass).Moves(Gait.Stomps);

        /// <summary>Fires on its own. A walker stops short of its target, inside this range.</summary>
        public SceneObject Attack(float damage, float perSecond, float range, Template projectile, string? sound = null)
        {
            var isMelee = !projectile.Specimen.Has<模块_伤害精灵_弹道飞行>() && range <= 2.2f;
            unit.Get<PathAgent>()?.StoppingDistance = range * (isMelee ? 0.55f : 0.8f);
            return unit
                .With<模块_攻击属性>(attack =>
                {
                    attack.攻击力 = damage;
                    attack.攻击速度 = perSecond;
                    attack.攻击范围 = range;
                    attack.子弹 = projectile;
                    // The wind-up adds to every interval, which a rapid gun would feel.
                    attack.攻击前置时间 = perSecond >= 2f ? 0.01f : 0.05f;
                    attack.是否爆炸 = projectile.Get<模块_伤害精灵>() is { 亡语召唤物.Count: > 0 };
                })
                .With<模块_攻击详细属性>()
                .With<模块_攻击>(attack =>
                {
                    (attack.炮筒位置, attack.炮口位置) = (unit.Muzzle.Parent, unit.Muzzle);
                    (attack.排除的单位定位, attack.消极的单位定位) = (NotTargets, Passive);
                })
                .With<模块_单位音效控制>(sounds => sounds.攻击音效 = sound ?? (isMelee ? Sounds.Swing : Sounds.Shot));
        }

        /// <summary>Passes through this many targets; a negative number is without limit.</summary>
        public SceneObject Pierce(int targets) => unit.With<模块_攻击属性>(attack => attack.穿透数量 = targets);

        public SceneObject Volley(int shots, float degreesApart) =>
            unit.With<模块_攻击属性>(attack => (attack.额外弹丸数量, attack.额外弹丸角度) = (shots - 1, degreesApart));

        public SceneObject Criticals(float chance, float bonus = 1f) =>
            unit.With<模块_攻击详细属性>(details => (details.暴击率, details.暴击倍率) = (chance, bonus));

        public SceneObject KnocksBack(float distance) => unit.With<模块_攻击属性>(attack =>
            (attack.是否击退, attack.击退参数) = (true, Shove(distance)));

        /// <param name="strength">Damage at each half-second tick, or the share that the status takes away.</param>
        public SceneObject Inflicts(状态枚举 status, float seconds, float strength = 0f) => unit
            .With<模块_攻击属性>(attack => attack.当前造成状态.Add(status))
            .With<模块_攻击详细属性>(details => details[status].RaiseBase(new Vector4(strength, 0f, 0f, 0f), seconds));

        /// <summary>Sets its targets alight, which also takes a tenth off their speed and their attack.</summary>
        public SceneObject Burns(float seconds, float damage) => unit
            .Inflicts(状态枚举.灼烧, seconds, damage)
            .With<模块_攻击详细属性>(details => details[状态枚举.灼烧].RaiseBase(new Vector4(0f, 0.1f, 0.1f, 0.1f)));

        /// <summary>Adds an aura, and a scan that is wide enough for it.</summary>
        public SceneObject Aura<T>(float radius, Action<T>? configure = null) where T : AuraEffect, new() => unit
            .With<模块_光环>(scan => scan.光环范围 = MathF.Max(scan.光环范围, radius))
            .With<T>(aura => aura.光环范围 = radius)
            .With(configure);

        /// <summary>Draws the enemies within a radius to itself.</summary>
        public SceneObject Taunts(float radius, float threat = 400f) => unit.Aura<模块_光环_仇恨>(radius, aura => aura.仇恨值 = threat);

        /// <summary>Goes for the enemies within a radius.</summary>
        public SceneObject Hunts(float radius) => unit.Aura<模块_光环_索敌>(radius, aura =>
            (aura.仇恨值, aura.排除的单位定位) = (10f, NotHunted));

        public SceneObject Heals(float radius, float perSecond) => unit.Aura<模块_光环_治疗>(radius, aura => aura.治疗量 = perSecond);

        /// <summary>Gives the friends within a radius a bonus, which does not stack with that of its own kind.</summary>
        public SceneObject Boosts(float radius, 模块_加成管理器.加成属性枚举 attribute, float amount) =>
            unit.Aura<模块_光环_属性加成>(radius, aura => aura.状态加成列表.Add(new()
            {
                加成名称 = unit.Template?.Name ?? unit.Name,
                加成列表 = [new() { 加成属性 = attribute, 加成值 = amount }],
                持续时间 = 1.5f,
            }));

        /// <summary>Chooses the ring that the player sees when placing or inspecting the unit.</summary>
        public SceneObject Shows(显示范围类型枚举 range) => unit.With<模块_基本属性>(core => core.显示范围首选项 = range);

        /// <summary>Tells the unit's skills whenever a threshold of health or time is reached.</summary>
        public SceneObject Phase(模块_阶段判断器.阶段触发类型 kind, float threshold)
        {
            unit.Add<模块_阶段判断器>(judge => (judge.当前阶段类型, judge.阈值数值) = (kind, new Vector2(threshold, 0f)));
            return unit;
        }

        /// <summary>Leaves one of these behind, with a chance, when it dies.</summary>
        public SceneObject Leaves(float chance, params Template[] drops)
        {
            unit.Add<词条_6_死亡掉落>(drop => (drop.掉落概率, drop.随机掉落物) = (chance, SharedLists<Template>.Of(drops)));
            return unit;
        }
    }
}
