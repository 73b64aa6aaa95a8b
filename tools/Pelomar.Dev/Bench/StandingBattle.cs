namespace Pelomar.Dev;

/// <summary>A battle that never ends: real enemies and upgraded units in a real level, replaced as they die.</summary>
internal sealed class StandingBattle : Component
{
    private const int EnemyLevel = 6;
    private const int UpgradesEach = 2;

    /// <summary>Square world units for each enemy, so that a bigger battle is wider and not denser.</summary>
    private const float RoomPerEnemy = 2.2f;

    private const float PostSpacing = 2f;

    private readonly List<UpgradeOffer> upgrades = AssetCatalogue.All<UpgradeOffer>();

    // Sorted out once for each kind, so that the bench does not time a search of every offer for each unit it replaces.
    private readonly Dictionary<dw单位库.单位单元, List<UpgradeOffer>> upgradesFor = [];
    private SceneObject?[] enemies = [];
    private SceneObject?[] units = [];
    private List<Template> enemyKinds = [];
    private List<dw单位库.单位单元> unitKinds = [];
    private Vector2 centre;
    private float radius;

    public int Replaced { get; private set; }

    public static StandingBattle Begin(Sandbox game, int enemyCount, int unitCount)
    {
        game.EnterBattle(Scenes.Find(40)!);
        return Begin(enemyCount, unitCount);
    }

    public Census Count()
    {
        var colliders = SceneObject.FindAll<Collider>().FindAll(collider => collider.IsRunning);
        var sensors = colliders.Count(collider => collider.IsTrigger);
        var engaged = units.Average(unit => unit?.Get<模块_攻击属性>()?.攻击目标.IsAlive is true ? 1f : 0f);
        return new(SceneObject.FindAll<模块_伤害精灵>().Count, colliders.Count - sensors, sensors, engaged);
    }

    /// <summary>Takes over the battle that is open; in co-op, on the host.</summary>
    public static StandingBattle Begin(int enemyCount, int unitCount) =>
        SceneObject.Create("standing battle").Add<StandingBattle>(battle =>
            (battle.enemies, battle.units) = (new SceneObject?[enemyCount], new SceneObject?[unitCount]));

    protected override void OnStart()
    {
        Partners.刷怪器.Enabled = false;
        Partners.玩家!.Require<模块_基本属性>().是否无敌 = true;
        Partners.基地车!.Require<模块_基本属性>().设定生命值(1e9f);
        Partners.基地车.Without<模块_阶段判断器>();
        centre = Partners.基地车.Position;
        radius = FieldRadius(enemies.Length);

        var library = Partners.单位库.单位列表;
        unitKinds = library.FindAll(entry => entry.稀有度 > 0 && entry.单位预制体.Specimen.Has<模块_攻击>());
        enemyKinds = [.. library.Select(entry => entry.单位预制体).Where(kind => kind.Specimen.Has<词条_4_敌人死亡统计>())];

        // The crowd is wider than the field, and nobody may be fenced out of the fight.
        foreach (var wall in SceneObject.FindAll<Collider>().Where(wall => wall.Owner.Layer == Layers.Fence))
        {
            wall.Enabled = false;
        }

        var navigation = Partners.Get<导航管理器>();
        foreach (var map in SceneObject.FindAll<NavigationMap>())
        {
            map.Size = Vector2.Max(map.Size, (Vector2.Abs(centre) + new Vector2(radius + 2f)) * 2f);
        }

        navigation.重新生成地图();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < enemies.Length; i++)
        {
            enemies[i] = enemies[i].IfAlive() ?? Enemy();
        }

        for (var i = 0; i < units.Length; i++)
        {
            units[i] = units[i].IfAlive() ?? Unit(i);
        }
    }

    private SceneObject Enemy()
    {
        Replaced++;
        var enemy = Chance.Game.Pick(enemyKinds).Create(centre + (Chance.Game.InsideCircle() * radius));
        enemy.Require<模块_难度等级>().设定等级 = EnemyLevel;
        enemy.Require<联机_单位属性同步>().待同步难度等级 = EnemyLevel;
        return Coop.Share(enemy);
    }

    /// <summary>The radius of the circle in which enemies come.</summary>
    public static float FieldRadius(int enemyCount) => MathF.Sqrt(enemyCount * RoomPerEnemy / MathF.PI);

    /// <summary>Posts lie on a sunflower spiral round the base car, which spaces any number of them evenly.</summary>
    public static Vector2 Post(Vector2 centre, int post) =>
        centre + (Maths.Direction(post * 137.5f) * PostSpacing * 0.6f * MathF.Sqrt(post + 4f));

    private SceneObject Unit(int post)
    {
        var kind = unitKinds[post % unitKinds.Count];
        var unit = kind.单位预制体.Create(Post(centre, post));
        if (!upgradesFor.TryGetValue(kind, out var fitting))
        {
            upgradesFor[kind] = fitting = upgrades.FindAll(offer => offer.Fits(kind));
        }

        var offers = new List<UpgradeOffer>(fitting);
        Chance.Game.Shuffle(offers);
        unit.Require<模块_基本属性>().强化词条列表.AddRange(offers.Take(UpgradesEach).Select(offer => offer.Affix.id));
        if (Coop.IsHost)
        {
            unit.Require<联机_单位属性同步>().放置单位初始化(联机状态.主机端);
        }
        else
        {
            Partners.战斗事件.触发_单位放置(unit, 联机状态.未联机);
        }

        return Coop.Share(unit);
    }

    /// <summary>What is on the field at one moment.</summary>
    /// <param name="Engaged">The share of the units that have something to attack.</param>
    public readonly record struct Census(int Projectiles, int Bodies, int Sensors, float Engaged);
}
