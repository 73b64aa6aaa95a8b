namespace Pelomar.Engine;

/// <summary>Paints a whole frame: the world, the camera's effect, and the widgets on top.</summary>
public static class Painter
{
    /// <summary>The colour that the screen is cleared to first.</summary>
    public static Colour Background => Camera.Main?.Background ?? Colour.Ink;

    public static void Paint(DrawList list)
    {
        list.Begin(Display.Size);
        if (Camera.Main is { } camera)
        {
            World.Service<Stage>().Paint(list, camera);
        }

        Widgets.Draw(list);
    }
}
