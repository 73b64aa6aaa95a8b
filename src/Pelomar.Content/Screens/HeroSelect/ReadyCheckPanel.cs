/*
 * Adds the co-op footer and the header badges to hero select, both hidden at first, and hands
 * their parts to the co-op component. Its callbacks drive them: initialisation shows the badges,
 * and the local player's readiness locks the choices. Nothing here undoes that lock.
 */
namespace Pelomar.Content;

/// <summary>What hero select shows in co-op in place of its start button.</summary>
internal static class ReadyCheckPanel
{
    private static readonly Sprite First = Sprite.Named("menus/badge_1p");
    private static readonly Sprite Second = Sprite.Named("menus/badge_2p");

    public static void AddReadyCheck(this ScreenFrame screen, 联机_英雄选择 coop)
    {
        // The right padding of 360 keeps the status text off the ready button, which is anchored
        // there and 320 wide, leaving 40 between them.
        var panel = screen.Footer.AddChild("coop").Stretched()
            .AsRow(24, new Edges(240, 0, 360, 0), Anchor.Centre).Inactive();
        coop.联机UI总物体 = panel;
        coop.物体_1P玩家是否准备标识 = panel.AddReadyMark("host", First);
        coop.物体_2P玩家是否准备标识 = panel.AddReadyMark("client", Second);
        // One label serves as prompt, as the co-op component's 倒计时 and as the waiting message.
        var status = panel.AddText("联机模式_请准备", Styles.Heading with { Size = 34 }).Grow().Centred();
        coop.倒计时 = status.Part<Label>();

        var ready = panel.AddButton("联机模式_准备", coop.玩家准备, Icons.Tick)
            .Primary().Sized(320, 92).Anchored(Anchor.Right).WithHotkey(GamepadButton.Start);
        coop.按钮_准备 = ready.Require<Button>();
        coop.联机大厅_本地玩家准备.Add(() =>
        {
            // The ready button sits in the footer, out of reach of the body's lock, so it is
            // disabled separately.
            screen.Body.Lock();
            ready.Disabled();
            status.Require<LocalisedText>().Show("联机模式_等待队友");
        });

        var sides = screen.Header.AddRow("sides", gap: 14).Inactive();
        (coop.图1P, coop.图2P) = (First, Second);
        coop.标识_本地 = sides.AddSide("联机模式_你", First);
        coop.标识_2P = sides.AddSide("联机模式_队友", Second);
        coop.联机大厅_初始化.Add(() => sides.SetActive(true));
    }

    private static Image AddSide(this SceneObject row, string key, Sprite badge)
    {
        row.AddText(key, Styles.Strong with { Wrap = false });
        return row.AddPicture("badge", badge, 72).Part<Image>();
    }

    /// <summary>A player's badge and a box; gives the tick in the box.</summary>
    private static SceneObject AddReadyMark(this SceneObject panel, string name, Sprite badge)
    {
        var row = panel.AddRow(name, gap: 8);
        row.AddPicture("badge", badge, 72);
        // The chain ends on the icon, so the caller gets only the hidden tick; badge and box stay
        // visible when it is toggled.
        return row.AddChild("box").Sized(60).Painted(Palette.Well, radius: 14, outline: 4)
            .AddIcon(Icons.Tick, 52).Inactive();
    }
}
