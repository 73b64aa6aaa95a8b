namespace Pelomar.Content;

/// <summary>
/// A screen at which someone serves the player: a backdrop, the run's funds, and the keeper on the left, whose speech
/// bubble is the scene's banner.
/// </summary>
public sealed class Stall
{
    /// <summary>What the keeper leaves of the body's width.</summary>
    public const float ServiceWidth = 1304;

    private const float KeeperWidth = 460;
    private const string Bored = "是否长时间未碰";

    private static readonly TextStyle Speech = Styles.Body with { Colour = Colour.Ink, Align = TextAlign.Centre };

    private static readonly StateMachine KeeperMoves = new StateMachine()
        .State("idle", new Clip(2.4f, loops: true).Stretch("", [1f, 0.99f, 1f], [1f, 1.025f, 1f]))
        .State("fidget", new Clip(0.8f).Turn("", [0f, -3f, 3f, -1.5f, 0f]))
        .On("idle", "fidget", Bored)
        .Then("fidget", "idle");

    private static readonly StateMachine IconMoves = new StateMachine()
        .State("idle", Clip.Still)
        .State("nudge", new Clip(0.5f).Turn("icon", [0f, -14f, 14f, -7f, 0f]))
        .State("touched", new Clip(0.7f, loops: true).Grow("icon", [1.05f, 1.2f, 1.05f]))
        .State("pressed", new Clip(0.2f).Grow("icon", [0.75f, 1.15f, 1f]))
        .On(StateMachine.Any, "pressed", "是否按下")
        .While("idle", "touched", "是否接触")
        .On("idle", "nudge", Bored)
        .Then("nudge", "idle")
        .Then("pressed", "idle");

    /// <param name="key">Its texts are &lt;key&gt;_标题 and &lt;key&gt;_问候.</param>
    /// <param name="backdrop">Like the keeper and the counter, a drawing in stalls/.</param>
    public Stall(SceneBuilder scene, string key, string backdrop, string keeper, string counter)
    {
        scene.AddFrame();
        Screen = scene.AddScreen($"{key}_标题");
        Screen.Backdrop.Sprite = Art(backdrop);
        Screen.Root.WithMusic(Music.Map).AddVoteDice();
        AddFunds();

        var corner = Screen.Body.AddChild(广播器.HudName).Wide(KeeperWidth);
        Keeper = corner.AddPicture("keeper", Art(keeper), 0).Sized(440, 496).Anchored(Anchor.Bottom, 0, 140)
            .Add<Animator>().Add(KeeperMoves);
        corner.AddPicture("counter", Art(counter), 0).Sized(KeeperWidth, 178).Anchored(Anchor.Bottom);
        AddBubble(corner, "greeting").AddText($"{key}_问候", Speech).Stretched(new Edges(24, 10));
        corner.With<广播器>(banner =>
        {
            banner.广播 = AddBubble(corner, "remark").Inactive().EasesIn(y: 0);
            banner.广播文本 = banner.广播.AddLabel("text", Speech with { Bold = true, Colour = Palette.Danger.Darker(0.2f) })
                .Stretched(new Edges(24, 10)).Part<Label>();
        });
    }

    public ScreenFrame Screen { get; }

    public Animator Keeper { get; }

    public static Sprite Art(string name) => Sprite.Named($"stalls/{name}");

    /// <summary>Lets a button's icon move, as told by the three methods of a screen's button driver.</summary>
    public static Animator Animate(
        SceneObject button, Action<Animator> touch, Action<Animator> leave, Action<Animator> press)
    {
        var animator = button.Add<Animator>().Add(IconMoves);
        button.OnHover(() => touch(animator), () => leave(animator)).OnClick(() => press(animator));
        return animator;
    }

    /// <summary>The button "离开_返回地图". In co-op it acts once both players have pressed it.</summary>
    public SceneObject AddExit(Action leave)
    {
        联机_决策选择 vote = null!;
        var button = Screen.AddNext(() => vote.决策选择(), "离开_返回地图");
        vote = button.Add<联机_决策选择>(made => made.事件_决策实现.Add(leave));
        return button;
    }

    /// <summary>A closed dialog in which units of the backpack are sold.</summary>
    public Dialog AddSaleDialog() => Screen.Root.AddDialog("sale", "卖出_标题", width: 1160, recipe: (panel, _) =>
    {
        var list = panel.AddBackpack("stock").High(500).With<FirstCellFocus>();
        var sale = list.Add<卖出炮台流程>();
        (sale.背包类, sale.玩家背包) = (list.Require<背包类预制体脚本>(), list.Require<玩家背包脚本>());

        var deal = panel.AddRow("deal");
        deal.AddText("卖出_说明", Styles.Small).Grow();
        sale.数值 = deal.AddChip("price", Icons.Coin).Part<Label>();
        deal.AddButton("卖出_确定", sale.卖出炮台).Primary().Sounding(Sounds.Coin).WithHotkey(GamepadButton.West)
            .UsableWhen(() => sale.CanSell);
    });

    private static SceneObject AddBubble(SceneObject corner, string name) => corner.AddChild(name, bubble => bubble
        .Sized(KeeperWidth, 130).Anchored(Anchor.Top).Painted(Palette.Text, radius: 30, outline: 4)
        .AddPicture("tail", Art("bubble_tail"), 0).Sized(48, 36).Anchored(Anchor.Bottom, 120, -28));

    private void AddFunds()
    {
        var header = Screen.Header;
        header.AddPurse();
        header.AddIconButton("打开背包", Icons.Bag, header.Add<打开背包脚本>().触发按钮)
            .OnClick(() => Partners.Peek<暂停菜单>()?.游戏背包标签?.IsOn = true);
        Screen.AddPauseButton();
    }
}
