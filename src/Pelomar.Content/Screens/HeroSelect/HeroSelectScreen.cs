/*
 * Builds the hero select scene in one pass. The run set-up and the co-op components come first,
 * because the panels write into their fields and hook onto their callbacks; then come the three
 * columns, and last the footer. Choices made in the panels gather in the set-up component, and a
 * solo start ends in SetOut, which calls 进入游戏实现 on it before switching to the opening reward
 * scene.
 */
namespace Pelomar.Content;

/// <summary>Where a run is set up: hero, starting talent, difficulty and mutations.</summary>
public static class HeroSelectScreen
{
    public static readonly Scene Scene = new(常数类.场景id_选择英雄, 常数类.命名_联机选择角色场景名, Build) { Kind = SceneKind.SharedMenu };

    /// <summary>The screen is crowded, so its panels have less air than others.</summary>
    internal static SceneObject AddTightPanel(this SceneObject column, string name) =>
        column.AddPanel(name).AsColumn(12, 24);

    /// <summary>Takes the controls below an object out of use.</summary>
    internal static void Lock(this SceneObject controls) => controls.GetOrAdd<WidgetGroup>().Interactable = false;

    private static void Build(SceneBuilder scene)
    {
        scene.AddFrame();
        var hall = scene.Add("选择英雄大厅").With<选择英雄大厅>();
        var setup = hall.Add<选择英雄缓存器脚本>();
        var coop = hall.Add<联机_英雄选择>(check => check.选择游戏大厅 = setup);
        var networked = hall.Add<联机_世界初始化>();
        coop.联机大厅_初始化.Add(networked.检索所有默认激活的物体);
        coop.联机大厅_初始化.Add(networked.世界初始化);
        var mutations = scene.Add(常数类.命名_突变模式管理器);

        var screen = scene.AddScreen("选角界面_标题");
        var showcase = screen.Root.Add<HeroShowcase>(made => made.Setup = setup);
        var left = screen.Body.AddColumn("left").Wide(588);
        var middle = screen.Body.AddColumn("middle", gap: 8).Grow();
        var right = screen.Body.AddColumn("right").Wide(660);

        left.AddRoster(showcase, coop);
        left.AddDifficulty(screen.Root, coop);
        middle.AddPedestal(showcase);
        right.AddSkill(showcase);
        right.AddStartingTalents(showcase);
        right.AddMutations(screen.Root, mutations, setup, coop);

        screen.AddBack(场景函数.切换开始菜单);
        coop.物体_单机出发UI = screen.AddNext(场景函数.UnlessLeaving(() => SetOut(setup)), "选角界面_出发");
        screen.AddReadyCheck(coop);
        // Must follow AddNext and AddReadyCheck, which make these two buttons. HeroShowcase sets
        // both whenever it shows a hero, so a locked one blocks the solo start and the co-op ready
        // button alike.
        showcase.NextButtons = [coop.物体_单机出发UI.Require<Button>(), coop.按钮_准备];
    }

    private static void SetOut(选择英雄缓存器脚本 setup)
    {
        setup.进入游戏实现();
        场景函数.切换场景(SceneIds.OpeningReward);
    }
}
