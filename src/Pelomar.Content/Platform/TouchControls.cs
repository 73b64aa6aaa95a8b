/*
 * Builds the touch sticks, the skill button, the switches and the cancel zone, and hands them to
 * 触控管理器 and UI_移动端固定摇杆. Most widgets act by pressing a gamepad control through their ControlPath,
 * while a few call the manager directly. Everything hangs under one layer that the input device
 * events switch on and off. The manager's 战斗区 has to be assigned before AddSkill and AddSwitches
 * run, because they add their widgets to it.
 */
namespace Pelomar.Content;

/// <summary>The on-screen controls of a level. They lie behind the HUD and show only on a touch screen.</summary>
public static class TouchControls
{
    private const float SocketSize = 240;
    private const float Inset = 110;
    private const float Floor = 210;

    private static readonly Colour Glass = Colour.Ink.Faded(0.45f);
    private static readonly Sprite Disc = Sprite.Named("ui/disc");

    // The tutorial finds the copy by name.
    public static readonly Template 移动端UI = new("移动端ui", canvas =>
    {
        var manager = canvas.Named("移动端UI").AsCanvas(SortOrders.TouchControls).Add<触控管理器>();
        var controls = canvas.AddLayer("controls").Inactive();
        canvas.With<检测输入设备更变>(device =>
        {
            // The layer starts inactive, so nothing shows until a change to the touch screen is
            // reported.
            device.更变为触摸屏幕.Add(() => controls.SetActive(true));
            device.更变为键鼠设备.Add(() => controls.SetActive(false));
            device.更变为Xbox手柄.Add(() => controls.SetActive(false));
        });

        manager.操作区 = controls.AddLayer("操作区");
        var moving = manager.操作区.AddLayer("移动摇杆");
        manager.战斗区 = manager.操作区.AddLayer("战斗区");
        manager.图片_攻击摇杆 = manager.战斗区.AddLayer("攻击摇杆");
        // Both kinds of stick go to one component. The floating ones start active and the fixed
        // ones inactive.
        AddSticks(canvas.Add<UI_移动端固定摇杆>(), moving, manager.图片_攻击摇杆);
        AddSkill(manager);
        AddSwitches(manager, controls);
        AddCancelZone(manager, controls);
    });

    private static void AddSticks(UI_移动端固定摇杆 sticks, SceneObject moving, SceneObject aiming)
    {
        sticks.左摇杆 = moving.AddFloatingStick("左摇杆", Controls.LeftStick, Anchor.BottomLeft, Icons.Player);
        sticks.左摇杆_固定 = moving.AddFixedStick("左摇杆_固定", Controls.LeftStick, Anchor.BottomLeft, Icons.Player);
        sticks.右摇杆 = aiming.AddFloatingStick("右摇杆", Controls.RightStick, Anchor.BottomRight, Icons.Target);
        sticks.右摇杆_固定 = aiming.AddFixedStick("右摇杆_固定", Controls.RightStick, Anchor.BottomRight, Icons.Target);

        // Holding the aim stick also fires.
        sticks.右摇杆.Pressing(Controls.RightTrigger);
        sticks.右摇杆_固定.Pressing(Controls.RightTrigger);
    }

    private static void AddSkill(触控管理器 manager)
    {
        // High enough to clear the tutorial coach's two strips above the build bar.
        var button = manager.图片_技能按钮 = manager.战斗区.AddChild("技能按钮")
            .AsDisc(170, Glass).Anchored(Anchor.BottomRight, -Inset - SocketSize - 50, Floor + 170)
            .Pressing(Controls.LeftTrigger);
        manager.技能按钮 = button.Require<Image>();
        // Lies 8 inside the button's edge and fills clockwise, so its fill amount can show
        // progress.
        manager.技能进度条 = button.AddChild("progress").Stretched(8).Add<Image>(image =>
            (image.Sprite, image.Colour, image.FillMode) = (Disc, Palette.Plain, FillMode.Clockwise));
        manager.图片_技能_激活 = button.AddChild("ready").AsDisc(170, Palette.Primary);
        manager.物体_技能_激活动画 = button.AddChild("gleam").AsDisc(120, Palette.Gold, outline: 0).EasesIn(y: 0).Inactive();
        button.AddIcon(Icons.Star, 92).With<SkillIcon>();
    }

    private static void AddSwitches(触控管理器 manager, SceneObject controls)
    {
        manager.图片_自动射击 = manager.战斗区.AddSwitchDisc("触控_自动射击", Icons.Target, 0, manager.事件_开关自动射击)
            .Pressing(Controls.RightStickPress);

        // Outside the areas, because it is also the way out of the mode that hides them.
        manager.图片_拆除模式 = controls.AddSwitchDisc("触控_查看", Icons.Info, 1, manager.事件_开关拆除模式)
            .Pressing(Controls.West);
        // Works on the alpha, so the object itself stays active while it cannot be seen.
        manager.事件_开关建造模式_相反值.Add(shown => manager.图片_拆除模式.GetOrAdd<WidgetGroup>().Alpha = shown ? 1 : 0);

        // Remembers the last value the event reported, because a click has to ask for the
        // opposite. After a report of true, the next click passes false. The disc's colour follows
        // the same event, so a change made elsewhere keeps both in step.
        var isOn = false;
        manager.事件_开关是否只打杂.Add(on => isOn = on);
        manager.图片_只打杂物 = manager.战斗区.AddSwitchDisc("触控_只打杂物", Icons.Trash, 2, manager.事件_开关是否只打杂)
            .OnPointer(PointerEvent.Click, () => manager.开关是否只打杂(!isOn));
    }

    private static void AddCancelZone(触控管理器 manager, SceneObject controls)
    {
        // Uses the same inset of 110 as the right stick's socket and sits 30 above that socket's
        // floor, so it lies where the aiming thumb already is.
        var zone = controls.AddChild("取消建造").AsDisc(190, Palette.Danger.Faded(0.85f))
            .Anchored(Anchor.BottomRight, -Inset, Floor + 30);
        // The zone acts in two ways: the component carries the path of the East button, and a
        // plain click calls its cancel method directly.
        var cancel = zone.Add<触控_摇杆技能取消>(made => made.ControlPath = Controls.East);
        zone.OnPointer(PointerEvent.Click, cancel.取消触控操作);
        manager.图片_取消按钮 = zone.Require<Image>();
        manager.图片_取消叉 = zone.AddIcon(Icons.Close, 96).Require<Image>();
    }

    extension(SceneObject target)
    {
        private SceneObject AddLayer(string name) => target.AddChild(name).Stretched();

        private SceneObject AsDisc(float size, Colour colour, float outline = 4) =>
            target.Sized(size).Painted(colour, size / 2, outline);

        // Solid lets the widget take the pointer. The component then stands for the gamepad
        // control at the path.
        private SceneObject Pressing(string path) => target.Solid().With<触控_按钮技能>(button => button.ControlPath = path);

        // Corner is (0, 0) or (1, 0), and the offset points inwards from it. Half the socket's
        // size is added to reach its centre: (110 + 120, 210 + 120) = (230, 330) on the left, and
        // (-230, 330) on the right.
        private SceneObject AddSocket(string name, Vector2 corner) => target.AddChild(name)
            .AsDisc(SocketSize, Glass).Spanning(corner, corner)
            .With<WidgetRect>(box => box.Offset = new Vector2(corner.X == 0 ? Inset : -Inset, Floor)
                + (new Vector2(corner.X == 0 ? 1 : -1, 1) * SocketSize / 2));

        private WidgetRect AddKnob(Sprite icon) =>
            target.AddChild("knob", knob => knob.AsDisc(116, Palette.Text.Faded(0.85f)).AddIcon(icon, 60)).Box;

        /// <summary>Answers anywhere in the lower part of its half of the screen.</summary>
        private SceneObject AddFloatingStick(string name, string path, Vector2 corner, Sprite icon)
        {
            // With corner X at 0 the area spans 0 to 0.5 of the width, with 1 it spans 0.5 to 1.
            // Both reach up to 0.7 of the height, so the two sticks never compete for a touch.
            var area = target.AddChild(name).Spanning(new(corner.X / 2, 0), new((corner.X + 1) / 2, 0.7f));
            // The area is painted clear so that it can take touches without being seen.
            var socket = area.Painted(Colour.Clear).Solid().AddSocket("socket", corner);
            return area
                .With<OnScreenStick>(stick =>
                    (stick.ControlPath, stick.Socket, stick.IsFloating) = (path, socket.Box, true))
                .With<虚拟摇杆>(view =>
                    (view.Content, view.Horizontal, view.IsElastic) = (socket.AddKnob(icon), true, true));
        }

        // Only the socket itself answers here, and the knob belongs to the stick directly instead
        // of to a 虚拟摇杆 view.
        private SceneObject AddFixedStick(string name, string path, Vector2 corner, Sprite icon) => target
            .AddSocket(name, corner).Solid().Inactive()
            .Then(socket => socket.With<OnScreenStick>(stick =>
                (stick.ControlPath, stick.Socket, stick.Knob) = (path, socket.Box, socket.AddKnob(icon))));

        // Adds only the look and the colour that follows the event. The caller must add what a
        // touch does, through Pressing or OnPointer.
        private SceneObject AddSwitchDisc(string key, Sprite icon, int place, CallbackList<bool> switched)
        {
            // Places run leftwards from the right edge in steps of 130: 0 lies at -40, 1 at -170
            // and 2 at -300. The height is 210 + 240 + 130 = 580, which clears the stick's socket.
            var disc = target.AddChild(key).AsDisc(104, Glass)
                .Anchored(Anchor.BottomRight, -40 - (place * 130), Floor + SocketSize + 130);
            disc.AddIcon(icon, 58);
            disc.AddText(key, Styles.Strong with { Size = 22, Wrap = false })
                .Named("caption").Anchored(Anchor.Bottom, 0, -22);
            // The disc keeps the glass colour until the event first reports true.
            switched.Add(on => disc.Tinted(on ? Palette.Primary : Glass));
            return disc;
        }
    }
}
