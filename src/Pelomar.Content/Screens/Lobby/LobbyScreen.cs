/*
 * Builds one scene with two faces: a pair of panels for hosting or joining, and a room with two
 * seats that starts hidden. Hosting and joining only call the session manager; the swap to the
 * room comes from the host and client events of one component on the screen's root. The same
 * events choose what the room's side panel shows, the host's controls or the guest's waiting text.
 * The parts are built first and handed to a LobbyRoom component, which from then on decides what
 * is shown and which buttons can be pressed.
 */
namespace Pelomar.Content;

/// <summary>The co-op lobby: offline, where to host or join; in a session, the room of the two.</summary>
public static class LobbyScreen
{
    /// <summary>
    /// One pad button each, in this order: twelve characters in three columns give four full rows.
    /// </summary>
    private const string Keys = "1234567890.:";
    /// <summary>
    /// Kept in two places, by the field for typing and by the pad's buttons for themselves.
    /// </summary>
    private const int LongestAddress = 80;

    public static readonly Scene Scene = new(常数类.场景id_联机大厅, 常数类.命名_联机大厅场景名, Build) { Kind = SceneKind.SharedMenu };

    /// <summary>
    /// Looked up at each use, so no click handler holds on to an old manager.
    /// </summary>
    private static Steam联机管理器 Session => Partners.Get<Steam联机管理器>();

    /// <summary>Every screen that a session can end on needs this once.</summary>
    public static void AddSessionNotice(this SceneObject canvas) => canvas.With<SessionNotice>(notice =>
        notice.Dialog = canvas.AddNotice("联机提示", "联机大厅_标题", "联机模式_结束_Left"));

    private static void Build(SceneBuilder scene)
    {
        scene.AddFrame();
        var screen = scene.AddScreen("联机大厅_标题");
        var doors = screen.Body.AddChild("doors").Grow().AsRow(28, stretch: true);
        doors.AddPanel("host", panel => Host(panel, screen.Root)).Grow();
        doors.AddPanel("join", Join).Grow();

        var room = screen.Body.AddChild("room").Grow().AsRow(28, stretch: true).Inactive();
        // Sits on the root, which stays active, and not on the doors or the room, which these
        // events switch on and off.
        var sides = screen.Root.Add<联机_联机事件触发>();
        foreach (var side in (CallbackList[])[sides.事件_位于主机端, sides.事件_位于客户端])
        {
            side.Add(() => doors.SetActive(false));
            side.Add(() => room.SetActive(true));
        }

        room.AsRoom(screen.Root, sides);
        screen.Root.AddJoiningCover();
        screen.Root.AddSessionNotice();
        screen.AddBack(场景函数.切换开始菜单);
    }

    private static void Host(SceneObject panel, SceneObject canvas)
    {
        // Placed under the canvas, not the panel, so that it covers the whole screen.
        var portTaken = canvas.AddNotice("端口被占用", "联机大厅_无法创建", "联机大厅_端口被占用");
        panel.AddHeading("联机大厅_创建").Centred();
        panel.AddText("联机大厅_创建说明").Centred();
        var stage = panel.AddChild("stage").Grow().AsStage().AsRow(12, new Edges(20, 70), Anchor.Bottom);
        foreach (var figure in (string[])["heroes/战斗鸡", "units/基地车", "heroes/工程狮"])
        {
            stage.AddPuppet(figure, scale: 150);
        }

        panel.AddButton("联机大厅_创建房间", icon: Icons.Home, clicked: () =>
        {
            // Only failure is handled here; on success the host event swaps the doors for the
            // room.
            if (!Session.创建主机大厅())
            {
                portTaken.Open();
            }
        }).Primary().High(92).FirstFocus();
    }

    private static void Join(SceneObject panel)
    {
        panel.AddHeading("联机大厅_加入").Centred();
        panel.AddText("联机大厅_加入说明").Centred();
        var line = panel.AddRow("line", gap: 12);
        var field = line.AddTextField("主机地址", "联机大厅_地址示例", Call).Grow().Require<TextField>();
        field.MaxLength = LongestAddress;
        // Takes the session's pending address whenever the field is shown.
        field.Owner.OnShown(() => field.Text = Session.待输入的大厅ID);
        // Math.Max keeps the range valid on an empty field: length 0 gives [..0], still empty,
        // while "12.5" becomes "12.".
        line.AddIconButton("退格", Icons.Back, () => field.Text = field.Text[..Math.Max(field.Text.Length - 1, 0)])
            .WithHotkey(GamepadButton.West);

        // A gamepad or a finger has no keyboard.
        var pad = panel.AddRow("pad", align: Anchor.Centre).Grow()
            .AddChild("keys").AsGrid(new(190, 84), 12, columns: 3);
        // Each button captures its own key. At 79 characters a press still adds one; at 80 it adds
        // an empty string and the text stays as it is.
        foreach (var key in Keys)
        {
            pad.AddChild($"按键_{key}").AsPlate(Palette.Quiet, radius: 18, lip: 7)
                .AsButton(() => field.Text += field.Text.Length < LongestAddress ? key : "")
                .AddLabel("text", Styles.Strong with { Size = 38, Wrap = false }, $"{key}").At(0, 4);
        }

        panel.AddButton("联机大厅_加入房间", () => Call(field.Text), Icons.Players).High(92);
    }

    /// <summary>
    /// The address must be handed over first, since the join itself takes no argument.
    /// </summary>
    private static void Call(string address)
    {
        Session.输入大厅ID(address);
        Session.加入主机大厅();
    }

    /// <summary>
    /// A dialog that must be answered gets no cross and so no closing keys; the cancel button takes
    /// B and Escape over.
    /// </summary>
    private static void AddJoiningCover(this SceneObject canvas) => canvas.With<联机_事件进入大厅加载>(joining =>
        joining.进入大厅加载UI = canvas.AddDialog("正在加入", "联机大厅_正在加入", mustAnswer: true, recipe: (panel, _) =>
        {
            panel.AddText("联机大厅_正在加入说明").Centred();
            panel.AddButton("通用_取消", joining.返回开始菜单).Quiet().FirstFocus().WithHotkey(GamepadButton.East, Key.Escape);
        }).Owner);

    private static void AsRoom(this SceneObject room, SceneObject canvas, 联机_联机事件触发 sides)
    {
        var logic = room.With<联机_重置决策>().Add<LobbyRoom>();
        var you = room.Add<联机_1P2P显示>();
        (_, you.图标_1P) = room.AddSeat(联机状态.主机端, "heroes/战斗鸡");
        (logic.Guest, you.图标_2P) = room.AddSeat(联机状态.客户端, "heroes/工程狮");
        // Shares the well with the guest's figure; LobbyRoom shows exactly one of the two in each
        // frame.
        logic.EmptySeat = logic.Guest.Parent!.AddText("联机大厅_等待加入", Styles.Strong).Stretched(24).Centred();

        var panel = room.AddPanel("session").Grow();
        var hosting = panel.AddColumn("hosting").Grow().Inactive();
        hosting.AddHeading("联机大厅_你的地址");
        logic.Addresses = hosting.AddWell("addresses").AddLabel("text", Styles.Strong with { Size = 44 })
            .Tinted(Palette.Power).Centred().Part<Label>();
        // The default port only fills the text until LobbyRoom starts on a host and shows the
        // session's real one.
        logic.Help = hosting.AddText("联机大厅_地址说明", Styles.Body with { Size = 26 })
            .Filled(NetworkManager.DefaultPort).Grow().Require<LocalisedText>();
        // Confirming closes the dialog and runs StartAnew, which does nothing if the guest has
        // left meanwhile.
        logic.Overwrite = canvas.AddConfirm("覆盖联机存档", "主菜单_覆盖存档", "主菜单_覆盖存档说明", "主菜单_放弃并开始", LobbyRoom.StartAnew);
        (logic.Damaged, logic.Unreadable) = canvas.AddSavedRunNotices();
        // LobbyRoom sets Interactable on this and the next button every frame, so a value set here
        // would not last.
        logic.Continue = hosting.AddButton("主菜单_继续游戏", logic.ContinueRun, Icons.Play)
            .High(92).FirstFocus(2).Require<Button>();
        logic.NewRun = hosting.AddButton("主菜单_开始游戏", logic.AskForNewRun, Icons.Flag)
            .Primary().High(92).FirstFocus().Require<Button>();

        var waiting = panel.AddText("联机大厅_等待主机", Styles.Heading).Grow().Centred().Inactive();
        // Both parts start inactive, so neither shows until the side is known.
        sides.事件_位于主机端.Add(() => hosting.SetActive(true));
        sides.事件_位于客户端.Add(() => waiting.SetActive(true));
    }

    /// <summary>Gives the figure in the seat, and the tag that tells a player it is theirs.</summary>
    private static (SceneObject Figure, SceneObject You) AddSeat(this SceneObject room, 联机状态 side, string drawing)
    {
        var seat = room.AddPanel(side.ToString()).Wide(440);
        var title = seat.AddRow("title", gap: 14, align: Anchor.Centre).High(56);
        title.AddPlayerBadge(side);
        var you = title.AddText("联机模式_你", Styles.Heading with { Wrap = false }).Inactive();
        // Holds pedestal and puppet together, so hiding this one object empties the seat but
        // leaves its title and well.
        var figure = seat.AddChild("stage").Grow().AsWell().AddChild("player").Stretched();
        figure.AddPicture("pedestal", Sprite.Named("menus/pedestal"), 0).Sized(368, 320).Anchored(Anchor.Centre);
        // Pivoted at the bottom, so the figure stands 112 below the centre; the pedestal, 320 high
        // and centred, reaches down to 160.
        figure.AddPuppet(drawing, scale: 190).Anchored(Anchor.Centre).Pivoted(Anchor.Bottom).At(0, -112);
        return (figure, you);
    }
}
