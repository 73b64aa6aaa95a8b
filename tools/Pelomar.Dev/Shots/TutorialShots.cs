/*
 * Plays the tutorial up to chosen lessons and pictures them for each input device and on two
 * extreme window shapes. ToTheSkill and ToParking load a tutorial scene, use the device, and wait
 * for the controller's current node to reach a given number. The way-out shots carry on from where
 * ToTheSkill ends, at node 3. Node numbers tie these walks to the tutorial's own order, so a
 * change there must be followed here.
 */
namespace Pelomar.Dev;

/// <summary>The tutorial's lessons as each device tells them, and its rings on the narrowest and the widest screens.</summary>
internal static class TutorialShots
{
    /// <summary>
    /// Each action makes real input on its device, so that the tutorial has that device to go by.
    /// The window-size shots take entry 0, so the keyboard must stay first.
    /// </summary>
    private static readonly (string Name, Action<Sandbox> Take)[] Devices =
    [
        ("keyboard", _ =>
        {
            Input.Mouse.Position = Display.Size * new Vector2(0.7f, 0.55f);
            Input.Keyboard.Tap(Key.Z);
        }),
        ("gamepad", _ =>
        {
            Input.Gamepad.Connect();
            Input.Gamepad.Tap(GamepadButton.Up);
        }),
        ("touch", game =>
        {
            Input.Touches.Press(0, Display.Size * new Vector2(0.5f, 0.9f));
            game.Frames(2);
            Input.Touches.Release(0);
        }),
    ];

    /// <summary>
    /// The shapes are about 1.33 and 2.37 to 1, and the sizes also end up in the names, as in
    /// "tutorial-parking-1024x768".
    /// </summary>
    private static readonly Vector2[] WindowSizes = [new(1024, 768), new(2560, 1080)];

    /// <summary>
    /// Looked up at each use, because every walk loads a scene of its own.
    /// </summary>
    private static 模块_教程_总控制 Controller => Partners.Get<模块_教程_总控制>();

    public static IEnumerable<Shot> All =>
    [
        .. Devices.Select(device => new Shot($"tutorial-skill-{device.Name}", game => ToTheSkill(game, device.Take))),
        .. Devices.Select(device => new Shot($"tutorial-parking-{device.Name}", game => ToParking(game, device.Take))),
        .. WindowSizes.Select(screen => new Shot($"tutorial-way-out-{screen.X}x{screen.Y}", game =>
        {
            // This replaces the size that Stage has set, and must come before the walk, whose
            // pointer positions are fractions of it: 0.7 of 1024 is 716.8.
            Display.Size = screen;
            ToTheSkill(game, Devices[0].Take);
            foreach (var dummy in Controller.节点预制体[3]!.Children)
            {
                dummy.Require<模块_受伤>().实现伤害(1000f);
            }

            Input.Mouse.Tap(MouseButton.Right);
            game.Until(() => Controller.当前节点 == 5, seconds: 15f);
            game.Seconds(1.5f);
        })),
        .. WindowSizes.Select(screen => new Shot($"tutorial-parking-{screen.X}x{screen.Y}", game =>
        {
            Display.Size = screen;
            ToParking(game, Devices[0].Take);
        })),
    ];

    private static void ToTheSkill(Sandbox game, Action<Sandbox> useDevice)
    {
        Scenes.Load(Tutorial.Drill);
        game.Frames(2);
        useDevice(game);
        game.Seconds(3f);
        // Standing on the mark is what completes the first lesson and leads to node 1.
        Partners.玩家!.Position = SceneObject.Find("mark")!.Position;
        game.Until(() => Controller.当前节点 == 1, seconds: 5f);
        game.Seconds(1f);
        // Beating the dummies of node 1 lets the tutorial move on to node 3.
        foreach (var dummy in Controller.节点预制体[1]!.Children)
        {
            dummy.Require<模块_受伤>().实现伤害(1000f);
        }

        game.Until(() => Controller.当前节点 == 3, seconds: 15f);
        // The device is used once more, so that the latest input before the picture is its own.
        useDevice(game);
        game.Seconds(1.5f);
    }

    private static void ToParking(Sandbox game, Action<Sandbox> useDevice)
    {
        Scenes.Load(Tutorial.FirstBattle);
        game.Frames(2);
        useDevice(game);
        // The parking lesson is node 2 of this scene, and it is reached by waiting alone.
        game.Until(() => Controller.当前节点 == 2, seconds: 15f);
        useDevice(game);
        game.Seconds(1.5f);
    }
}
