/*
 * Builds the lower HUD: the build bar with power, slots and skill, the mode switches, the key
 * hints, the base car's slot and the revival mask. AddHeroHud makes a root with a controls layer
 * inside it and gives the pieces to HeroHudModes, which has to exist before the helpers that fill
 * its fields. The base car's slot, the unit details and the building hints hang from the root, so
 * they do not depend on the controls layer being shown. HoldsFire marks the widgets on which a
 * click must not fire the hero's weapon.
 */
using static Pelomar.Engine.GamepadButton;

namespace Pelomar.Content;

/// <summary>The bottom of the battle HUD: what the player builds with, and the hero's own controls.</summary>
public static class HeroHud
{
    private const float Margin = 24;
    private const float SlotSize = 128;
    private const float ButtonSize = 92;

    private static readonly TextStyle Number = Styles.Strong with { Wrap = false };

    /// <summary>For the HUD's root, which covers the screen.</summary>
    public static SceneObject AddHeroHud(this SceneObject hud)
    {
        hud.AddRevival();
        var root = hud.AddChild("hero").Stretched();
        var controls = root.AddChild("controls").Stretched();
        var modes = root.Add<HeroHudModes>();
        modes.Controls = controls;
        modes.Bar = controls.AddRow("build bar", gap: 12, align: Anchor.Bottom).Anchored(Anchor.Bottom, 0, Margin);
        modes.Bar.AddPower();
        modes.Bar.AddSlots();
        modes.Skill = modes.Bar.AddSkill();
        controls.AddSwitches(modes);
        controls.AddHints(modes);
        root.AddBaseCarSlot(modes);
        root.AddUnitDetails();
        return root;
    }

    /// <summary>A click on it is not a shot.</summary>
    private static SceneObject HoldsFire(this SceneObject widget)
    {
        // Entering sets the flag and leaving clears it, on a component of the widget's own.
        var shield = widget.Add<战斗场景选择炮台UI屏蔽射击>();
        return widget
            .OnPointer(PointerEvent.Enter, () => shield.是否在ui界面内(true))
            .OnPointer(PointerEvent.Exit, () => shield.是否在ui界面内(false));
    }

    /// <summary>The key or the button of a control, on its upper edge.</summary>
    private static SceneObject Keyed(this SceneObject control, string key, GamepadButton button) =>
        control.AddKey(button, key).Anchored(Anchor.Top, 0, 34).Parent!;

    private static void AddPower(this SceneObject bar)
    {
        var plate = bar.AddChild("power").Sized(206, 104).AsPlate(Palette.Panel, radius: 22).HoldsFire();
        plate.AddIcon(Icons.Power, 54).Anchored(Anchor.Left, 14, 9);
        var readout = plate.Add<模块_动力UI>(power => power.零 = "");
        readout.界面动力UI = plate.AddLabel("value", Number with { Size = 46 }).Anchored(Anchor.Right, -74, 11)
            .Part<Label>();
        readout.界面动力条UI = plate.AddBar("bar", Palette.Power, 0, height: 16).Wide(166).Anchored(Anchor.Bottom, 0, 13)
            .Part<BarFill>();
        // The value ends 74 from the right edge and grows to the left, so more digits do not run
        // into the cap.
        var cap = plate.AddLabel("cap", Styles.Small with { Bold = true, Wrap = false }).Anchored(Anchor.Right, -20, 5);
        plate.With<PowerCap>(made => made.Text = cap.Part<Label>());
    }

    private static void AddSlots(this SceneObject bar)
    {
        // The clear paint gives the row a surface for the pointer, so the gaps of 12 between the
        // tiles hold fire as well.
        var slots = bar.AddRow("slots", gap: 12).Painted(Colour.Clear).HoldsFire();
        // The hint for building spells out 1-5 and does not follow this count.
        for (var i = 0; i < 建造系统.SlotCount; i++)
        {
            slots.AddSlot(i);
        }
    }

    private static void AddSlot(this SceneObject slots, int index)
    {
        // Index 0 makes 栏位1 and shows the key 1, while 当前背包位置 keeps counting from 0.
        var tile = slots.AddChild($"栏位{index + 1}").Sized(SlotSize, SlotSize + 8);
        var slot = tile.Add<栏位单元>(made => made.当前背包位置 = index);
        // Added before the plate and 6 larger on each side, so that it shows as a rim around it.
        slot.框选图片 = tile.AddChild("selected").Stretched(-6).Painted(Palette.Focus, radius: 26).Require<Image>();
        slot.框选图片.Enabled = false;
        var plate = tile.AddChild("plate").Stretched().AsPlate(Palette.Panel, radius: 20).Require<Plate>();
        slot.炮台图片 = tile.AddPicture("unit", null, 88).Anchored(Anchor.Centre, 0, 6).Part<Image>();
        slot.炮台图片.Enabled = false;
        // Added after the unit and so drawn over it. It fills from the bottom: 0 hides it, 0.4
        // covers the lower two fifths.
        slot.cd图片 = tile.AddChild("cool-down").Stretched(8).Painted(Colour.Ink.Faded(0.7f), radius: 12)
            .Require<Image>();
        (slot.cd图片.FillMode, slot.cd图片.FillAmount) = (FillMode.FromBottom, 0);
        slot.cd数字 = tile.AddLabel("seconds", Number with { Size = 50 }).Anchored(Anchor.Centre, 0, 8).Part<Label>();

        var cost = tile.AddRow("cost", gap: 2).Anchored(Anchor.BottomRight, -14, 7).Inactive();
        cost.AddIcon(Icons.Power, 26);
        slot.费用文本 = cost.AddLabel("value", Number).Part<Label>();
        var key = tile.AddLabel("key", Number with { Size = 24, Colour = Palette.Muted }, Numerals.Of(index + 1));
        tile.With<DeviceHint>(hint => hint.ForKeyboard = key.Anchored(Anchor.TopLeft, 14, -8))
            .With<SlotLook>(look => (look.Plate, look.Cost) = (plate, cost))
            .With<PointerTrigger>(trigger => trigger
                .On(PointerEvent.Down, slot.开始拖动)
                .On(PointerEvent.Up, slot.结束拖动)
                .On(PointerEvent.Enter, slot.生成卡牌)
                .On(PointerEvent.Exit, slot.销毁卡牌));
    }

    private static SceneObject AddSkill(this SceneObject bar)
    {
        // As wide as the power plate at the other end, so the slots stay in the middle of the
        // centred bar.
        var holder = bar.AddChild("skill").Sized(206, 104);
        var disc = holder.AddChild("disc").Sized(112).Anchored(Anchor.BottomLeft, 10)
            .Painted(Palette.Panel, radius: 56, outline: 4);
        disc.With<SkillDial>(dial =>
        {
            // The face is inset by 14 and the fill by 4, so 10 of the fill is left to see as a
            // ring.
            dial.Fill = disc.AddChild("fill").Stretched(4).Add<Image>(image =>
                (image.Sprite, image.FillMode) = (Sprite.Named("ui/disc"), FillMode.Clockwise));
            disc.AddChild("face").Stretched(14).Painted(Palette.Well, radius: 42);
            dial.Icon = disc.AddIcon(Icons.Star, 62).With<SkillIcon>().Part<Image>();
        });
        disc.AddHint("战斗操作_技能", LeftTrigger, MouseKey.Right).Anchored(Anchor.Top, 0, 46);
        // The disc and not its holder is returned, so hiding the skill leaves the bar's width as
        // it is.
        return disc;
    }

    private static void AddSwitches(this SceneObject controls, HeroHudModes modes)
    {
        // Margin + 34 = 58 from the bottom leaves room for the captions that hang 38 below the
        // buttons.
        var switches = modes.Switches = controls.AddRow("switches", gap: 60)
            .Anchored(Anchor.BottomRight, -64, Margin + 34);
        // Sits on the root, so that automatic fire does not hang on whether the controls layer is
        // active.
        var autoFire = controls.Parent!.Add<自动攻击开关>();
        autoFire.勾选UI = switches.AddModeSwitch("战斗操作_自动射击", Icons.Target, "Q", RightStickPress, autoFire.开关自动攻击);

        var info = switches.AddModeSwitch("战斗操作_查看", Icons.Info, keyName: "", West, modes.SwitchInfoMode);
        // This key's name is a text to translate, unlike Q, so it is set on the finished label.
        info.Owner.Part<DeviceHint>().ForKeyboard!.Part<Label>().Owner.Localised("战斗操作_按住空格");
        // Set silently, so that a mode switched elsewhere moves the toggle without calling
        // SwitchInfoMode again.
        modes.Owner.With<监听_战斗_触发信息界面>(listener => listener.触发信息界面.Add(info.SetSilently));

        // Added last, so it lies over the toggle and takes the clicks, answering them with the
        // refusal sound.
        var cover = info.Owner.AddChild("host only").Stretched().Painted(Palette.Disabled, radius: 20, outline: 4)
            .Inactive();
        cover.OnPointer(PointerEvent.Click, () => Audio.Play(Sounds.Refuse)).Solid().AddIcon(Icons.Lock, 48);
        info.Owner.With<UI_联机2P禁用拆除模式>(guard => guard.遮挡 = cover);
    }

    private static Toggle AddModeSwitch(
        this SceneObject row, string key, Sprite icon, string keyName, GamepadButton button, Action<bool> changed)
    {
        var toggle = row.AddChild(key).Sized(ButtonSize).AsPlate(Palette.Quiet, radius: 20, lip: 6).AsChoice(changed)
            .With<ControlLook>(look => look.OnColour = Palette.Primary).HoldsFire();
        toggle.AddIcon(icon, 52).At(0, 3);
        toggle.AddText(key, Number with { Size = 23 }).Named("caption").Anchored(Anchor.Bottom, 0, -38);
        return toggle.Keyed(keyName, button).Require<Toggle>();
    }

    private static void AddHints(this SceneObject controls, HeroHudModes modes)
    {
        modes.BattleHints = controls.AddHintList("battle", ("战斗操作_移动", LeftStickPress, "WASD"),
            ("战斗操作_射击", RightTrigger, MouseKey.Left),
            ("战斗操作_换栏位", RightShoulder, null), ("战斗操作_建造", North, "1-5"));
        // Hangs from the root, unlike the other lists, and so can show with the controls hidden.
        modes.BuildHints = controls.Parent!.AddHintList("building", ("战斗操作_换栏位", RightShoulder, null),
            ("战斗操作_放置", South, MouseKey.Left), ("通用_取消", East, MouseKey.Right));
        modes.InfoHints =
            controls.AddHintList("info", ("通用_选择", South, MouseKey.Left), ("通用_返回", East, MouseKey.Right));
        modes.PickedHints = controls.AddHintList("picked", ("战斗操作_拆除", South, null), ("通用_取消", East, MouseKey.Right));
        // Demolishing has to stay the first hint in the list above.
        modes.DemolishHint = modes.PickedHints.Children[0];
    }

    private static SceneObject AddHintList(
        this SceneObject parent, string name, params (string Text, GamepadButton Button, string? Key)[] hints)
    {
        // The lists share one corner, so they are to be shown one at a time.
        var list = parent.AddChild($"{name} hints").AsColumn(4, align: Anchor.Left, stretch: false)
            .Anchored(Anchor.BottomLeft, Margin, Margin).Inactive();
        Array.ForEach(hints, hint => list.AddHint(hint.Text, hint.Button, hint.Key));
        return list;
    }

    private static void AddBaseCarSlot(this SceneObject root, HeroHudModes modes)
    {
        // Takes the same place at the bottom as the build bar and starts hidden.
        var holder = modes.BaseCarSlot = root.AddChild("基地车放置").Sized(220, 170).Anchored(Anchor.Bottom, 0, Margin)
            .Inactive();
        var slot = holder.Add<基地车放置>();
        slot.说明文字 = holder.AddChild("说明文字").Stretched().AsPlate(Palette.Panel, radius: 24);
        var words = slot.说明文字.AddRow("words").Anchored(Anchor.Top, 0, 58);
        words.AddText("战斗操作_放置基地车", Number);
        words.AddKey(North);
        slot.基地车拖动图片 = holder.AddPicture("car", Fixtures.基地车.Portrait(), 150).Part<Image>();
        holder.With<PointerTrigger>(trigger => trigger
            .On(PointerEvent.Down | PointerEvent.BeginDrag, slot.开始拖动)
            .On(PointerEvent.Up, slot.结束拖动));
    }

    private static void AddRevival(this SceneObject hud) => hud.With<RevivalDisplay>(display =>
    {
        var mask = hud.AddChild("revival").Stretched().Painted(Colour.Black.Faded(0.5f)).Inactive();
        // Moved behind its siblings, so the dimming does not cover the rest of the HUD.
        mask.SiblingIndex = 0;
        display.遮罩UI = mask.Require<Image>();
        display.复活倒计时text = mask.AddLabel("countdown", Styles.Title with { Wrap = false })
            .Anchored(Anchor.Centre, 0, -170).Part<Label>();
    });
}
