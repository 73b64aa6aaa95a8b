namespace Pelomar.Content;

/// <summary>The big map: one page of the run's route, and the panels of the stops that have no scene.</summary>
public static class MapScreen
{
    /// <summary>The name of the line under the map, and the key of what it says at rest.</summary>
    internal const string CaptionName = "地图_提示";

    public static readonly Scene Scene = new(常数类.场景id_选择地图, 常数类.命名_联机选择地图场景, Build) { Kind = SceneKind.Run };

    private static void Build(SceneBuilder scene)
    {
        scene.AddFrame().AddOutcomes();
        var screen = scene.AddScreen();
        var canvas = screen.Root.WithMusic(Music.Map).With<联机_重置决策>();
        var (preparation, supply, repair) = (canvas.AddPreparation(), canvas.AddSupply(), canvas.AddRepair());

        var board = screen.Body.AddChild("board").Wide(ScreenFrame.BodySize.X);
        var layers = board.AddPages(page =>
        {
            (page.战斗准备界面_预制体, page.补给_预制体, page.修理_预制体) = (preparation, supply, repair);
            MapNodes.Dress(page);
        });
        board.AddBorder();

        screen.AddJourney(board);
        screen.Header.AddSupplyLevel();
        var pause = screen.AddRunHeader();

        // The panels of the stops must be answered, and the header behind them hears no buttons. The pad's Select
        // still presses the pause button from there, as Escape opens the menu.
        foreach (var stop in (SceneObject[])[preparation, supply, repair])
        {
            stop.OnHotkey(GamepadButton.Select, null, pause.Require<Selectable>().Click);
        }

        screen.Footer.AddChild("caption").Grow().High(92).AsWell().AsRow(0, new Edges(28, 4), stretch: true)
            .AddText(CaptionName, Styles.Body with { Size = 27 }).Grow().Centred();
        var curtain = canvas.AddChild("curtain", Curtain);
        canvas.AddVoteDice();

        // Last, since pages and nodes must have started before it.
        scene.Add(常数类.命名_地图管理器)
            .With<地图管理器>(manager => (manager.地图数据, manager.联机界面加载) = (layers, curtain))
            .With<场景跳转>();
    }

    private static void Curtain(SceneObject curtain) => curtain
        .Inactive().Stretched().Painted(Palette.Well).Solid()
        .AddText("地图_等待同步", Styles.Heading).Centred();
}
