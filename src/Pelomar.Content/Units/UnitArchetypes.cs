namespace Pelomar.Content;

/// <summary>The kinds of friendly unit. A unit is drawn as units/&lt;name&gt; and states only what sets it apart.</summary>
public static class UnitArchetypes
{
    public static readonly Colour FriendlyBar = Colour.Hex("#6fc65a");

    public static Template Turret(string name, int id, 稀有度枚举 rarity, int cost, Action<SceneObject> recipe) =>
        Placeable(name, id, rarity, cost, 单位分类枚举.炮台, 单位类型枚举.建筑, Gait.Stands, unit => recipe(unit
            .Footprint(1f, 1f)
            .Aims()));

    /// <summary>Draws the enemies around it to itself.</summary>
    public static Template Guard(string name, int id, 稀有度枚举 rarity, int cost, Action<SceneObject> recipe) =>
        Placeable(name, id, rarity, cost, 单位分类枚举.守卫, 单位类型枚举.建筑, Gait.Stands, unit => recipe(unit
            .Footprint(1f, 1f)
            .Taunts(3.5f)
            .Shows(显示范围类型枚举.嘲讽范围)
            .With<模块_机械特殊状态机>()));

    /// <summary>Give it its troop with <see cref="Hatches"/> or a nest skill of its own.</summary>
    public static Template Nest(string name, int id, 稀有度枚举 rarity, int cost, Action<SceneObject> recipe) =>
        Placeable(name, id, rarity, cost, 单位分类枚举.巢穴, 单位类型枚举.建筑, Gait.Stands, unit => recipe(unit
            .Footprint(1f, 1f)
            .Roles(单位定位枚举.巢穴类)
            .With<模块_机械特殊状态机>()));

    /// <summary>Guards the spot where it was placed and goes for whatever comes near.</summary>
    public static Template Warrior(string name, int id, 稀有度枚举 rarity, int cost, Action<SceneObject> recipe) =>
        Placeable(name, id, rarity, cost, 单位分类枚举.战士, 单位类型枚举.地面友方单位, Gait.Walks, unit => recipe(unit
            .Roams()
            .Shows(显示范围类型枚举.索敌范围)));

    /// <summary>Cannot be hit; it wears out once <paramref name="uses"/> enemies have stepped on it.</summary>
    public static Template Trap(string name, int id, 稀有度枚举 rarity, int cost, int uses, Action<SceneObject> recipe) =>
        Placeable(name, id, rarity, cost, 单位分类枚举.陷阱, 单位类型枚举.陷阱, Gait.Lies, unit => recipe(unit
            .Footprint(1f, 1f)
            .Roles(单位定位枚举.陷阱类)
            .With<模块_基本属性>(core => core.是否无敌 = true)
            .With<BoxCollider>(plate => plate.IsTrigger = true)
            .With<词条_100002_陷阱耐久>(wear => (wear.设定经过值, wear.耐久UI) = (uses, unit.AddCounter()))
            .With<模块_机械特殊状态机>()));

    public static Template Special(string name, int id, 稀有度枚举 rarity, int cost, Action<SceneObject> recipe) =>
        Placeable(name, id, rarity, cost, 单位分类枚举.特殊, 单位类型枚举.建筑, Gait.Stands, unit => recipe(unit
            .Footprint(1f, 1f)
            .With<模块_机械特殊状态机>()));

    /// <summary>A nest's troop, or anything else that fights for the player without being placed.</summary>
    public static Template Summon(string name, int id, Action<SceneObject> recipe)
    {
        var drawing = Drawing(name);
        return new Template(name, unit => recipe(unit
            .Friend(id, Sprite.Named(drawing), 单位分类枚举.巢穴, 单位类型枚举.地面友方单位, Gait.Walks, Entrance.Pops)
            .Roams()
            .Sound(Sounds.Hatch)
            .Roles(单位定位枚举.召唤物))).ListedAsSummon(id);
    }

    /// <summary>A turret that is hatched, not placed.</summary>
    public static Template Emplacement(string name, int id, Action<SceneObject> recipe)
    {
        var drawing = Drawing(name);
        return new Template(name, unit => recipe(unit
            .Friend(id, Sprite.Named(drawing), 单位分类枚举.炮台, 单位类型枚举.建筑, Gait.Stands, Entrance.Pops)
            .Footprint(1f, 1f)
            .Aims()
            .Roles(单位定位枚举.召唤物))).ListedAsSummon(id);
    }

    extension(SceneObject unit)
    {
        /// <summary>A living thing on the player's side.</summary>
        public SceneObject Friend(int id, Sprite drawing, 单位分类枚举 category, 单位类型枚举 body, Gait gait, Entrance entrance) => unit
            .Living(id, 阵营.友方, body, drawing, gait, entrance)
            .With<模块_基本属性>(core => (core.单位分类, core.是否受到全局加成影响) = (category, true))
            .With<模块_范围显示模块>()
            .With<模块_单位音效控制>(sounds => (sounds.受伤音效, sounds.死亡音效) = (Sounds.Clang, Sounds.UnitDeath))
            .With<FigureFeedback>(feedback => feedback.Remains = Effects.单位损毁)
            .HealthBar(FriendlyBar);

        /// <summary>Keeps up to <paramref name="cap"/> of a troop alive, hatching one at a time.</summary>
        public SceneObject Hatches(Template troop, float seconds, int cap) => unit
            .Hatches<词条_100009_巢穴类召唤>(troop, seconds, cap)
            .With<词条_100009_巢穴类召唤>(nest => nest.召唤物列表 = [troop]);

        /// <summary>The same with a skill that chooses its own troop; the card shows <paramref name="troop"/>.</summary>
        public SceneObject Hatches<T>(Template troop, float seconds, int cap) where T : NestSkill, new() => unit
            .With<模块_基本属性>(core => core.衍生单位 = troop)
            .With<T>(nest =>
            {
                nest.孵化时间 = seconds;
                nest.召唤物上限 = cap;
                nest.随机散布半径 = 0.9f;
                (nest.进度圈UI, nest.巢穴小兵个数UI) = (unit.AddDial(), unit.AddCounter());
            });

        /// <summary>Turns into another unit after a wait, and hands its upgrades on.</summary>
        public SceneObject Becomes(Template hatchling, float seconds) => unit
            .With<模块_基本属性>(core => core.衍生单位 = hatchling)
            .Metamorphoses([hatchling], drawsOne: false, seconds);

        /// <summary>
        /// After a wait it turns into one unit that the run could offer, drawn as it hatches, which keeps its upgrades:
        /// one of any kind, or a phantom's of its own kind.
        /// </summary>
        public SceneObject DrawsItsShape(float seconds, bool ofAnyKind = false) => unit
            .Metamorphoses([], drawsOne: true, seconds)
            .With<DrawnShape>(shape => shape.任意分类 = ofAnyKind);

        /// <summary>A phantom of its kind: after a wait it turns into any one unit of that kind, which keeps its upgrades.</summary>
        public SceneObject Materialises(float seconds) => unit
            .Roles(单位定位枚举.幻想类)
            .DrawsItsShape(seconds);

        /// <summary>Ends after a while, in the manner of the countdown, and shows the time left.</summary>
        public SceneObject Lasts<T>(float seconds) where T : Countdown, new() =>
            unit.With<T>(countdown => (countdown.计时器, countdown.进度条) = (seconds, unit.AddDial()));

        /// <summary>Drops exactly this much loot when it dies.</summary>
        public SceneObject Scatters<T>(int count, Action<T>? configure = null) where T : LootDrop, new() =>
            unit.With<T>(loot => (loot.掉落数量Min, loot.掉落数量Max) = (count, count + 1)).With(configure);

        /// <summary>An attack on everything around it, which only a skill sets off.</summary>
        public SceneObject Unleashes(float damage, Template blast) => unit
            .Attack(damage, perSecond: 1f, blast.Specimen.Require<CircleCollider>().Radius, blast)
            .With<模块_攻击属性>(attack => attack.是否被动攻击 = true);

        /// <summary>Goes off as it dies. Its ring shows the blast, which no range upgrade widens.</summary>
        public SceneObject Detonates(float damage, Template blast) => unit
            .Unleashes(damage, blast)
            .With<PartingShot>()
            .With<模块_自定义范围显示>(ring => ring.范围 = unit.Require<模块_攻击属性>().攻击范围)
            .Shows(显示范围类型枚举.自定义1);

        /// <summary>Turns to its target where it stands.</summary>
        public SceneObject Aims() => unit
            .Shows(显示范围类型枚举.攻击范围)
            .With<模块_单位不移动翻转>()
            .With<模块_炮塔状态机>(driver => driver.是否有死亡动画 = true);

        /// <summary>For a summon that arrives as a placed unit: as a nest's troop it would get run bonuses twice.</summary>
        public SceneObject CountsAs(单位分类枚举 category) => unit.With<模块_基本属性>(core => core.单位分类 = category);

        /// <summary>Seconds before the build bar offers the unit again.</summary>
        public SceneObject Cooldown(float seconds) => unit.With<模块_基本属性>(core => core.放置cd = seconds);

        private SceneObject Metamorphoses(List<Template> brood, bool drawsOne, float seconds) => unit
            .With<词条_9_蜕变类召唤>(egg => (egg.召唤物列表, egg.是否列表随机, egg.孵化时间) = (brood, drawsOne, seconds))
            .With<词条_100005_鸡蛋进度圈>(display => display.进度圈UI = unit.AddDial());

        private SceneObject Roams() => unit.Speed(2.5f).Hunts(6f).With<模块_随从状态机>();
    }

    private static Template Placeable(
        string name, int id, 稀有度枚举 rarity, int cost, 单位分类枚举 category, 单位类型枚举 body, Gait gait,
        Action<SceneObject> recipe)
    {
        var drawing = Drawing(name);
        return new Template(name, unit => recipe(unit
                .Friend(id, Sprite.Named(drawing), category, body, gait, Entrance.Drops)
                .With<模块_基本属性>(core => (core.稀有度, core.花费) = (rarity, cost))
                .Demolishable()
                .Cooldown(1f + cost)))
            .ListedAsUnit(id, grade: (int)rarity + 1, entry => entry.解锁数据 = UnitUnlocks.Of(name));
    }

    // Every copy runs the recipe, so the drawing's name is put together once.
    private static string Drawing(string name) => $"units/{name}";
}
