using System.Runtime.InteropServices;

namespace Pelomar.Desktop;

/// <summary>The few calls of OpenGL that MonoGame does not pass on, found through SDL once a context is current.</summary>
internal static class Gl
{
    private static FlushCall? flush;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FlushCall();

    /// <summary>
    /// Sends the commands given so far to the driver without waiting for them. A software rasteriser starts drawing
    /// them on its own threads while the rest of the frame is still being given. Does nothing where it is missing.
    /// </summary>
    public static void Flush()
    {
        flush ??= Sdl.GlFunction("glFlush") is var address and not 0
            ? Marshal.GetDelegateForFunctionPointer<FlushCall>(address)
            : static () => { };
        flush();
    }
}
