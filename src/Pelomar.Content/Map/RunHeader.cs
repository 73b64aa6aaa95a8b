namespace Pelomar.Content;

/// <summary>What the map and the events show of the run.</summary>
internal static class RunHeader
{
    /// <summary>Health, coins and reactor, then the backpack and the pause button, which it returns.</summary>
    public static SceneObject AddRunHeader(this ScreenFrame screen)
    {
        screen.Header.AddDisc();
        screen.Header.AddPurse();
        var backpack = screen.Root.AddDialog("背包", "背包_背包", width: 1340, recipe: (panel, _) =>
        {
            // An event may add to it between two looks.
            var view = panel.High(800).AddBackpackView(sorts: true).Require<背包界面>();
            panel.OnShown(view.更新背包);
        });
        screen.Header.AddIconButton("地图_背包", Icons.Bag, backpack.Open).WithHotkey(GamepadButton.North, Key.Tab, capBelow: true);
        return screen.AddPauseButton();
    }

    public static SceneObject AddPurse(this SceneObject parent) =>
        parent.AddRow("purse", gap: 12, align: Anchor.Centre, recipe: row => row.With<拥有钱UI>(purse =>
        {
            purse.基地车血量UI = row.AddReading("基地", Icons.Heart).Part<Label>();
            purse.钱UI = row.AddReading("金币", Icons.Coin).Part<Label>();
            purse.动力UI = row.AddReading("动力炉", Icons.Power).Part<Label>();
        }));

    /// <summary>For what changes the base car's health between battles, which only the host may do.</summary>
    public static SceneObject HiddenFromClient(this SceneObject widget) =>
        widget.With<联机_联机事件触发>(sides => sides.事件_位于客户端.Add(() => widget.SetActive(false)));

    /// <summary>A chip that explains itself when pointed at.</summary>
    public static SceneObject AddReading(this SceneObject row, string name, Sprite icon) =>
        row.AddChip(name, icon).Explained(name);

    /// <summary>Makes the outcome of a button wait for both players; it then runs on the host.</summary>
    public static 联机_决策选择 AddVote(this SceneObject button, MapVote vote, Action agreed) =>
        button.Add<联机_决策选择>(choice =>
        {
            choice.提交决策值_int = (int)vote;
            choice.事件_决策实现_仅主机端.Add(agreed);
        });

    /// <summary>The way on from a stop, which opens once a choice has been made there.</summary>
    public static Selectable AsWayOn(this SceneObject button, MapVote vote, Action leave) => button
        .OnClick(button.AddVote(vote, leave).决策选择).Disabled().FirstFocus(level: 3).Require<Selectable>();

    private static SceneObject Explained(this SceneObject widget, string name) => widget.WithTooltip(
        () => Texts.General($"地图_{name}"),
        () => Texts.General($"地图_{name}说明"));

    private static void AddDisc(this SceneObject header)
    {
        var disc = header.AddPicture("圆盘", Icons.Gem, 56).Solid().Explained("圆盘").Inactive().Require<Image>();
        header.OnShown(() => header.Require<事件判定>().判定是否有圆盘(disc)).With<事件判定>();
    }
}
