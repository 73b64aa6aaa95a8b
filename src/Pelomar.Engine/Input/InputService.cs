/*
 * Keeps the devices, the controls and the action maps, and advances them in two stages. The
 * Devices stage latches device state; the Actions stage refreshes the controls from it and then
 * updates the maps, whose bindings read those controls.
 */
namespace Pelomar.Engine;

/// <summary>Opens each frame: takes over what was filled into the devices, then runs the action maps.</summary>
internal sealed class InputService : EngineService
{
    private readonly Dictionary<string, InputControl> controls = [];

    public KeyboardDevice Keyboard { get; } = new();

    public MouseDevice Mouse { get; } = new();

    public GamepadDevice Gamepad { get; } = new();

    public TouchDevice Touches { get; } = new();

    public List<ActionMap> Maps { get; } = [];

    public InputControl Control(string path)
    {
        if (!controls.TryGetValue(path, out var control))
        {
            // One shared instance per path lets an on-screen control's writes reach the bindings.
            controls[path] = control = new InputControl(path);
        }

        return control;
    }

    protected internal override void Run(FrameStage stage)
    {
        if (stage == FrameStage.Devices)
        {
            LatchDevices();
        }
        else if (stage == FrameStage.Actions)
        {
            RunActions();
        }
    }

    private void LatchDevices()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Gamepad.BeginFrame();
        Touches.BeginFrame();
    }

    private void RunActions()
    {
        foreach (var control in controls.Values)
        {
            control.Refresh();
        }

        // Clears every map before updating any: a callback may disable another map, and its WentUp
        // must outlast this loop.
        foreach (var map in Maps)
        {
            map.ForgetEdges();
        }

        // Indexed because callbacks may add or dispose maps, which would make a foreach throw.
        for (var i = 0; i < Maps.Count; i++)
        {
            Maps[i].Update();
        }
    }
}
