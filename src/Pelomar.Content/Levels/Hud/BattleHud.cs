/*
 * Builds the upper part of the battle HUD as a tree of widgets and hands the pieces to the
 * components that drive them. WithBattleHud starts with the component for coins and base health,
 * since two plates fill its fields, then adds the corner, the middle column and the ranking. The
 * middle column stacks wave plate, countdown, boss bars, settlement and banner in the order they
 * are added, and BossBar later hangs its plate among the boss bars. Through OnNextKey, Start and N
 * serve two buttons: the early wave start and the way on after a win.
 */
namespace Pelomar.Content;

/// <summary>The top of the battle HUD, and what a battle announces in the middle of the screen.</summary>
public static class BattleHud
{
    /// <summary>
    /// BossBar finds the stack by this name when a boss is created, and FinaleDirector finds the
    /// column by Middle.
    /// </summary>
    public const string BossBars = "boss bars";
    public const string Middle = "middle";

    private const float Margin = 22;
    private const float Gap = 12;
    private const float PlateHeight = 100;
    private const int RankingRows = 8;

    private static readonly TextStyle Number = Styles.Strong with { Wrap = false };

    /// <summary>
    /// Overshoots to 1.08 while it fades in. Whatever plays it needs a WidgetGroup for the alpha,
    /// as the banner and the wave call have.
    /// </summary>
    private static readonly Clip PopIn = new Clip(0.25f)
        .Grow("", [0.6f, 1.08f, 1f])
        .Set<WidgetGroup>("", Curve.Ramp(0, 1), SetAlpha);

    private static readonly StateMachine Strip = new StateMachine()
        .State("in", PopIn)
        .State("out", new Clip(0.3f).Set<WidgetGroup>("", Curve.Ramp(1, 0), SetAlpha))
        .On("in", "out", 广播器.FadeTrigger);

    // The number stands for the seconds down to four; from then on the digits are stamped out one by one.
    private static readonly StateMachine Countdown = new StateMachine()
        .State("calm", Clip.Still)
        .State("count", new Clip(1f, loops: true).Grow("digit", Curve.Eased((0f, 1.7f), (0.18f, 1f), (1f, 0.9f))))
        .On("calm", "count", 模块_波次倒计时UI.FinalCountTrigger);

    public static SceneObject WithBattleHud(this SceneObject hud)
    {
        var funds = hud.Add<模块_金币和基地血量UI>();
        hud.AddBaseCarPlate(funds);
        hud.AddCorner(funds);
        hud.AddMiddle();
        hud.AddRanking();
        return hud;
    }

    private static void SetAlpha(WidgetGroup group, float alpha) => group.Alpha = alpha;

    /// <summary>Lets clicks through, so that a plate never stops the hero from shooting past it.</summary>
    private static SceneObject AsReadout(this SceneObject plate) =>
        plate.AsPlate(Palette.Panel, radius: 22).With<Plate>(made => made.TakesPointer = false);

    private static void AddBaseCarPlate(this SceneObject hud, 模块_金币和基地血量UI funds)
    {
        // Offsets run right and up from the anchor, so a top corner takes a negative second
        // number. The bar starts at 124 and is 310 wide, which leaves 22 of the 456 on the right.
        var plate = hud.AddChild("base car").Sized(456, PlateHeight).AsReadout()
            .Anchored(Anchor.TopLeft, Margin, -Margin);
        plate.AddPicture("picture", Fixtures.基地车.Portrait(), 88).Anchored(Anchor.Left, 20);
        plate.AddText("战斗界面_基地车", Number with { Size = 25 }).Anchored(Anchor.TopLeft, 126, -12);
        var bar = plate.AddBar("health", 基地车放置和爆炸条UI.HealthColour, height: 34)
            .Wide(310).Anchored(Anchor.BottomLeft, 124, 16);
        funds.基地血量 = bar.Part<BarFill>();
        funds.基地血量.Owner.Name = 基地车放置和爆炸条UI.HealthBarName;

        // The track shows through a little, which calms the signal green.
        funds.基地血量.Owner.With<WidgetGroup>(group => group.Alpha = 0.8f);
        var numbers = bar.AddRow("numbers", gap: 6);
        funds.基地血量Text = numbers.AddLabel("value", Number with { Size = 25 }).Part<Label>();
        funds.HealthCapText = numbers.AddLabel("cap", Number with { Size = 25 }).Part<Label>();
    }

    private static void AddCorner(this SceneObject hud, 模块_金币和基地血量UI funds)
    {
        var corner = hud.AddRow("corner", gap: 12).Anchored(Anchor.TopRight, -Margin, -Margin);
        // The least width keeps the purse from shrinking and growing at small sums.
        var purse = corner.AddChild("coins").High(72).AtLeast(200, 0).AsReadout().AsRow(12, new Edges(18, 0, 24, 0));
        purse.AddIcon(Icons.Coin, 42);
        funds.金币 = purse.AddLabel("value", Number with { Size = 34 }).Part<Label>();

        // The game's speed is not one player's to change.
        var speed = corner.AddRow("speed").With<OfflineOnly>().With<SpeedKey>().Add<倍速播放>();
        // The fields are named for the speed in force, the actions for the speed to come: x1 is
        // pressed to go to 三倍速, and x3, hidden at first, to go back to 一倍速.
        speed.x1 = speed.Owner.AddIconButton("三倍速", Icons.Fast, speed.三倍速);
        speed.x3 = speed.Owner.AddIconButton("一倍速", Icons.Fast, speed.一倍速).Primary().Inactive();
        speed.Owner.AddKey(SpeedKey.Gamepad, $"{SpeedKey.Keyboard}").Anchored(Anchor.Bottom, 0, -34).Scaled(0.9f);

        // The pad's Select presses the button itself, which answers one press a frame: a click that lands with it would
        // otherwise open the menu and close it again.
        var pause = corner.AddIconButton("暂停", Icons.Pause, TogglePause);
        pause.OnHotkey(GamepadButton.Select, null, pause.Require<Selectable>().Click);
    }

    private static SceneObject OnNextKey(this SceneObject button) => button
        .OnHotkey(GamepadButton.Start, Key.N, () => ClickUnlessHeld(button))
        .Then(made => made.AddKey(GamepadButton.Start, $"{Key.N}").Anchored(Anchor.Right, -14).Pivoted(Anchor.Left));

    // In co-op the pause menu leaves the battle running, and its settings' Start must not call in the next wave.
    private static void ClickUnlessHeld(SceneObject button)
    {
        // Asked at the key press rather than when the key is bound, so it follows the menu as it
        // opens and closes.
        if (!暂停菜单.HoldsBattleKeys)
        {
            button.Require<Selectable>().Click();
        }
    }

    private static void TogglePause()
    {
        // Without a pause menu in the scene the button does nothing.
        if (Partners.Peek<暂停菜单>() is not { } menu)
        {
            return;
        }

        // The menu's own flag decides, so the toggle stays right when the menu was closed in some
        // other way.
        if (menu.是否开启)
        {
            menu.关闭菜单();
        }
        else
        {
            menu.开启菜单();
        }
    }

    private static void AddMiddle(this SceneObject hud)
    {
        // Two components share these widgets: counter takes the texts and animators, panel the
        // clock, the skip button, the digit and the two calls.
        var (counter, panel) = (hud.Add<模块_波次倒计时UI>(), hud.Add<WavePanel>());
        var middle = hud.AddChild(Middle).AsColumn(Gap, stretch: false).Anchored(Anchor.Top, 0, -Margin);
        middle.AddWavePlate(counter, panel);
        middle.AddCountdown(counter, panel);

        // A boss's anger bar hangs below its plate; stacked bars leave it the same room as the stack's own gaps.
        middle.AddColumn(BossBars, gap: Gap);
        panel.Settlement = middle.AddSettlement();

        // The component sits on the HUD, not on the banner, which starts inactive. FinaleDirector
        // relies on this place too: it looks for the middle column under the owner of 广播器, so the
        // two must stay parent and child.
        var banner = hud.Add<广播器>();
        banner.广播 = middle.AddChild("banner").Inactive().AtMost(1300).Painted(Colour.Ink.Faded(0.78f), radius: 28)
            .AsRow(0, new Edges(32, 9), Anchor.Centre).With<WidgetGroup>();
        banner.广播文本 = banner.广播.AddLabel("text", Styles.Strong with { Size = 28 }).Centred().Part<Label>();
        banner.状态机 = banner.广播.Add<Animator>().Add(Strip);
    }

    private static void AddWavePlate(this SceneObject middle, 模块_波次倒计时UI counter, WavePanel panel)
    {
        var plate = middle.AddChild("wave").Sized(290, PlateHeight).AsReadout();
        var (words, big) = (plate.AddRow("words", gap: 8).Anchored(Anchor.Top, 0, -10), Number with { Size = 34 });
        words.AddText("战斗界面_波前", big);
        var numbers = words.AddRow("numbers", gap: 3);
        counter.当前波次 = numbers.AddLabel("current", big).Part<Label>();
        counter.总波次 = numbers.AddLabel("total", big).Part<Label>();
        words.AddText("战斗界面_波后", big);
        panel.Progress = plate.AddBar("progress", Palette.Primary, 0, height: 22)
            .Wide(240).Anchored(Anchor.Bottom, 0, 16).Part<BarFill>();

        // Hangs outside the plate: the number starts 66 past its right edge, and the skull, 46
        // further back and 38 wide, fills 20 to 58.
        var kills = plate.AddLabel("kills", Number).Inactive().Anchored(Anchor.Right, 66).Pivoted(Anchor.Left);
        kills.AddIcon(Icons.Skull, 38).Anchored(Anchor.Left, -46);
        counter.击杀数UI = kills.Part<Label>();
    }

    private static void AddCountdown(this SceneObject middle, 模块_波次倒计时UI counter, WavePanel panel)
    {
        var countdown = middle.AddChild("countdown").Inactive().Sized(600, 60);
        // The machine grows its child named digit, so the label below must keep that name and stay
        // under this object.
        counter.波次倒计时 = countdown.Add<Animator>().Add(Countdown);

        panel.Clock = countdown.AddRow("clock", gap: 12);
        var chip = panel.Clock.AddChip("seconds", Icons.Clock).AtLeast(116, 0);
        counter.倒计时 = chip.Part<Label>();
        panel.Skip = panel.Clock.AddButton("战斗界面_立即开始", panel.StartWave, Icons.Next).High(64).Primary().OnNextKey();
        panel.Skip.Part<Label>().FontSize = 26;

        panel.Digit = countdown.AddLabel("digit", Styles.Banner with { Wrap = false }).Anchored(Anchor.Centre, 0, -150)
            .Part<Label>();

        // Wave call and boss call share one parent, so either pops in with the same clip. The boss
        // call starts hidden.
        var call = countdown.AddChild("call").Inactive().Anchored(Anchor.Centre, 0, -150).AsRow().With<WidgetGroup>();
        counter.波次显示 = call.Add<Animator>().Add(StateMachine.Playing(PopIn));
        var style = Styles.Banner with { Size = 76, OutlineWidth = 7, Wrap = false };
        panel.WaveCall = call.AddRow("wave", gap: 18);
        panel.WaveCall.AddText("战斗界面_来袭前", style);
        counter.波次 = panel.WaveCall.AddLabel("number", style).Part<Label>();
        panel.WaveCall.AddText("战斗界面_来袭后", style);
        panel.BossCall = call.AddText("战斗界面_首领来袭", style with { Colour = Palette.Danger }).Inactive();
    }

    private static void AddRanking(this SceneObject hud)
    {
        var ranking = hud.Add<模块_伤害数据统计>();
        // The corner begins 22 down and its purse is 72 high, so the purse ends at 94; starting at
        // 140 leaves room for the key below the speed buttons.
        var panel = ranking.伤害数据统计UI = hud.AddChild("ranking").Wide(280).Anchored(Anchor.TopRight, -Margin, -140)
            .Painted(Colour.Ink.Faded(0.6f), radius: 18).AsColumn(4, new Edges(14, 10));
        panel.AddText("战斗界面_伤害统计", Number with { Size = 23 }).Centred();
        // Eight hidden rows are made in advance, and the ranking component gets them in 单元列表 in
        // order from the top.
        for (var i = 0; i < RankingRows; i++)
        {
            var row = panel.AddRow("row", gap: 10).Inactive();
            ranking.单元列表.Add(row.Add<伤害数据统计单元UI>(cell =>
            {
                (cell.默认值, cell.图片_1P, cell.图片_2P) = (Icons.Sword, Icons.Player, Icons.Players);
                cell.图标 = row.AddIcon(Icons.Sword, 40).Part<Image>();
                var bar = row.AddBar("bar", Palette.Primary).Grow();
                cell.伤害进度条 = bar.Part<BarFill>();
                cell.伤害值文本 = bar.AddLabel("value", Number with { Size = 22 }).Anchored(Anchor.Right, -12).Part<Label>();
            }));
        }
    }

    private static SceneObject AddSettlement(this SceneObject middle)
    {
        // Unlike the rest of the HUD, the way on is a window of its own: it must be reachable from the gamepad too.
        var notice = middle.AddChild("settlement").Inactive().AsColumn(0, stretch: false).EasesIn().AsPage("结算");
        notice.AddText("战斗界面_胜利", Styles.Banner with { Size = 88, Wrap = false });
        var row = notice.AddRow("leaving");
        // The label is added here, before the button, and so stands to its left.
        notice.With<通关反馈UI倒计时>(count => count.倒计时Text = row.AddLabel("seconds", Number).Part<Label>());
        var leave = notice.Add<通用切关卡结算脚本>();
        row.AddButton("通用_继续", leave.切换关卡结算, Icons.Next).High(68).Primary().OnNextKey()
            .With<OfflineOnly>();
        return notice;
    }
}
