/*
 * Declares made-up game content by id, and gives the co-op tests short ways to reach the session,
 * the save, the placed units and the vote buttons. Open registers the content and loads the menu,
 * so it must run, and a frame must pass, before a test hosts or joins. BeginRun then fills the run
 * of the peer that calls it. Seen hangs a Witness on the session's owner, and that witness and the
 * field's vote buttons write to the same list of lines, which tests clear and compare.
 */
using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Tests;

/// <summary>The least content that a co-op run needs: four scenes, a hero, a unit that may be upgraded, and three affixes.</summary>
internal static class CoopStage
{
    public const int Field = 950;

    /// <summary>A scene off the battlefield, where a player answers the map with its run.</summary>
    public const int Map = 951;
    public const int Hero = 9001;
    public const int Unit = 9002;
    public const int Tough = 9003;
    public const int Sharp = 9004;
    public const int Difficulty = 90;
    public const int Priced = 9006;
    public const int OnceOnly = 9008;
    public const int Cooled = 9010;
    public const int ScavengingTalent = 9007;
    public const int KitTalent = 9901;
    public const int OtherHerosTalent = 9902;
    public const int DrillingTalent = 9903;
    public const int Drilled = 9011;
    public const int OverchargeTalent = 9904;

    public static Steam联机管理器 Session => steam联机管理器!;

    /// <summary>
    /// The first read creates the witness, so nothing that happened before it is in Lines.
    /// </summary>
    public static Witness Seen => Session.Owner.GetOrAdd<Witness>();

    public static 存档脚本 CoopSave => 存档脚本.On(常数类.命名_联机存档)!;

    public static List<模块_基本属性> Units => SceneObject.FindAll<模块_基本属性>().FindAll(unit => unit.ID == Unit);

    /// <summary>
    /// Single throws unless exactly one button found has the value, so the field must be loaded and
    /// the value be 1 or 2.
    /// </summary>
    public static 联机_决策选择 Choice(int value) =>
        SceneObject.FindAll<联机_决策选择>().Single(button => button.提交决策值_int == value);

    /// <summary>
    /// The request names the host as placer even when the guest sends it; the placement test still
    /// expects the unit to belong to the client.
    /// </summary>
    public static 联机玩家控件.放置单位数据 Placement(int id = Unit, int affix = Tough, float x = 2f) =>
        new() { id = id, 词条id列表 = [affix], 放置位置 = new Vector2(x, 1f), 放置方 = 联机状态.主机端 };

    /// <summary>Declares the content and opens the menu; it is there after the next frame.</summary>
    public static void Open()
    {
        var unit = new Template("稻草人", made => made
            .With<模块_基本属性>(basics => (basics.ID, basics.生命值, basics.强化词条列表) = (Unit, 100f, [Sharp]))
            .With<模块_攻击属性>().With<模块_死亡>().With<联机_单位属性同步>()).ListedAsUnit(Unit, grade: 1);
        // At a cost of 5, a reported bar of 20 pays for four of these.
        new Template("铁桶", made => made
            .With<模块_基本属性>(basics => (basics.ID, basics.花费) = (Priced, 5))
            .With<模块_死亡>().With<联机_单位属性同步>()).ListedAsUnit(Priced, grade: 1);
        new Template("哨塔", made => made
            .With<模块_基本属性>(basics => (basics.ID, basics.放置cd) = (Cooled, 10f))
            .With<模块_死亡>().With<联机_单位属性同步>()).ListedAsUnit(Cooled, grade: 1);
        // The result is discarded because constructing the entry registers it, and tests then look
        // the hero up by id. It borrows the unit's template, and with it the sync component that
        // the death test calls.
        _ = new 角色数据模板 { Name = "替身", id = Hero, 单位预制体 = unit };
        _ = new 难度数据模板 { Name = "试炼", id = Difficulty };
        // BeginRun looks this talent up by the same literal 9005, so change both together.
        _ = new 角色天赋数据模板 { Name = "运气", id = 9005 };
        _ = new 角色天赋数据模板
        {
            Name = "拾荒",
            id = ScavengingTalent,
            额外效果脚本列表 = [new() { 添加目标 = 函数库.额外效果脚本类.脚本添加目标枚举.总结, 脚本名称列表 = [nameof(词条_100199_拾荒专家)] }],
        };
        _ = new 角色天赋数据模板
        {
            Name = "超载",
            id = OverchargeTalent,
            额外效果脚本列表 = [new() { 添加目标 = 函数库.额外效果脚本类.脚本添加目标枚举.基地车, 脚本名称列表 = [nameof(词条_100135_能量超载)] }],
        };
        // The id doubles as the effect's condition value and as the attack bonus, so a bonus of
        // 9901 in a result shows which talent gave it.
        KitPerk<词条_100039_敌人反伤>(KitTalent, Hero);
        // Bound to hero 9002 rather than 9001, so statistics that name it for Hero are refused.
        KitPerk<词条_100199_拾荒专家>(OtherHerosTalent, Hero + 1);
        Affix(Tough, 加成属性枚举.生命值, 50f).OfferedTo(Unit);
        Affix(OnceOnly, 加成属性枚举.攻击力, 3f, once: true).OfferedTo(Unit);
        // Not offered to any unit, though the unit's template carries it: a partner's placement
        // that asks for it is refused.
        Affix(Sharp, 加成属性枚举.攻击力, 7f);

        // A talent whose effect every placed unit of one kind gets, as an upgrade on offer to another kind has it too.
        List<string> drill = [nameof(词条_100039_敌人反伤)];
        _ = new 角色天赋数据模板
        {
            Name = "钻探",
            id = DrillingTalent,
            额外效果脚本列表 = [new() { 添加目标 = 函数库.额外效果脚本类.脚本添加目标枚举.特定放置单位, 特定条件id值 = Priced, 脚本名称列表 = drill }],
        };
        // With the drilling talent, a partner's Priced unit may carry this affix, while a Unit
        // whose backpack entries lack it may not.
        new 词条数据模板 { Name = $"词条{Drilled}", id = Drilled, 脚本名称列表 = drill }.OfferedTo(Unit);
        _ = new Scene(常数类.场景id_联机大厅, 常数类.命名_联机大厅场景名, scene => scene.AddFrame());
        _ = new Scene(Field, "田野", BuildField);
        _ = new Scene(Map, "地图", scene => scene.AddFrame());
        Scenes.Load(new Scene(常数类.场景id_开始菜单, "菜单", scene => scene.AddFrame()));
    }

    /// <summary>What hero select leaves behind.</summary>
    public static void BeginRun(int money)
    {
        var run = Partners.总结;
        (run.当前所选英雄id, run.单局统计数据.使用角色, run.单局统计数据.当前难度) = (Hero, Hero, Difficulty);
        run.获得炮台(Unit);
        run.获得天赋(Partners.Get<数据库_角色天赋>().查询角色天赋(9005)!);
        run.当前金钱数 = money;
        // One argument sets two figures: money of 100 also gives an attack bonus of 10.
        Partners.全局加成.全局攻击力加成 = money / 10f;
    }

    /// <summary>A hero's talent, offered once a run, that puts a perk on the hero and strengthens the units.</summary>
    private static void KitPerk<T>(int id, int hero) => _ = new 角色天赋数据模板
    {
        Name = $"天赋{id}",
        id = id,
        是否录入随机池 = true,
        是否指定角色 = true,
        指定角色id = hero,
        额外效果脚本列表 = [new() { 添加目标 = 函数库.额外效果脚本类.脚本添加目标枚举.玩家, 特定条件id值 = id, 脚本名称列表 = [typeof(T).Name] }],
        额外属性加成列表 = [new() { 加成属性 = 加成属性枚举.攻击力, 加成值 = id }],
    };

    private static 词条数据模板 Affix(int id, 加成属性枚举 attribute, float amount, bool once = false) =>
        new() { Name = $"词条{id}", id = id, 是否唯一 = once, 属性加成列表 = [new() { 加成属性 = attribute, 加成值 = amount }] };

    private static void BuildField(SceneBuilder scene)
    {
        scene.AddFrame();
        scene.Add(常数类.命名_世界, world => world
            .With<世界事件系统>().With<阵营数据库>()
            .With<效果物体引用器>(holder => (holder.预制体.联机_虚拟基地车, holder.预制体.掉落_货币小) =
                (new Template("标记", _ => { }), new Template("硬币", _ => { }))));
        scene.Add(常数类.命名_UI引用器, holder => holder.With<UI引用器>(popups => popups.联机决策显示UI = Votes.联机决策显示UI));
        var canvas = scene.Add(常数类.命名_画布).AsCanvas();
        canvas.AddVoteDice();
        // Only 1 and 2 are on offer, which makes a vote for 3 one that the host can refuse.
        foreach (var value in (int[])[1, 2])
        {
            canvas.AddChild("choice", button => button.Sized(100).With<联机_决策选择>(choice =>
            {
                choice.提交决策值_int = value;
                choice.事件_决策实现.Add(() => Seen.Lines.Add($"chose {value}"));
                // Follows "chose" on the host alone, so the line "led" tells the leading side
                // apart.
                choice.事件_决策实现_仅主机端.Add(() => Seen.Lines.Add("led"));
            }));
        }
    }

    /// <summary>Writes down the broadcasts, placements and deaths that this peer hears of.</summary>
    public sealed class Witness : Component
    {
        public List<string> Lines { get; } = [];

        protected internal override void OnCreated()
        {
            // Text is quoted and numbers are not, so a line shows which kind of broadcast arrived:
            // "2P聊天 'hi'" against "2P决策 2".
            事件_联机消息广播_string.Add(this, (key, text) => Lines.Add($"{key} '{text}'"));
            事件_联机消息广播_int.Add(this, (key, number) => Lines.Add($"{key} {number}"));
            Partners.战斗事件.事件_单位放置.Add(this, (_, side) => Lines.Add($"placed by {side}"));
            Partners.战斗事件.事件_单位死亡.Add(this, _ => Lines.Add("died"));
        }
    }
}
