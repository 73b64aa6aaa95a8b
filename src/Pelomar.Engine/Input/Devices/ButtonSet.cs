using System.Runtime.CompilerServices;

namespace Pelomar.Engine;

/// <summary>
/// The buttons of one device. What is filled in shows from the start of the next frame, so every reader in a frame
/// sees the same state and a press shorter than a frame is not lost.
/// </summary>
public class ButtonSet<TButton> where TButton : struct, Enum
{
    private UInt128 filled, filledDown, filledUp;
    private UInt128 held, down, up;

    public bool AnyWentDown => down != 0;

    internal UInt128 Held => held;

    internal UInt128 Down => down;

    internal UInt128 Up => up;

    public bool IsHeld(TButton button) => (held & Bit(button)) != 0;

    public bool WentDown(TButton button) => (down & Bit(button)) != 0;

    public bool WentUp(TButton button) => (up & Bit(button)) != 0;

    /// <summary>Fills in a button's state; repeating the state it already has changes nothing.</summary>
    public void Set(TButton button, bool isHeld)
    {
        var bit = Bit(button);
        if (isHeld == ((filled & bit) != 0))
        {
            return;
        }

        filled ^= bit;
        if (isHeld)
        {
            filledDown |= bit;
        }
        else
        {
            filledUp |= bit;
        }
    }

    public void Press(TButton button) => Set(button, true);

    public void Release(TButton button) => Set(button, false);

    /// <summary>Presses and releases a button within one frame.</summary>
    public void Tap(TButton button)
    {
        Press(button);
        Release(button);
    }

    public void ReleaseAll()
    {
        filledUp |= filled;
        filled = 0;
    }

    internal virtual void BeginFrame()
    {
        (held, down, up) = (filled, filledDown, filledUp);
        filledDown = filledUp = 0;
    }

    internal static UInt128 Bit(TButton button) => UInt128.One << Unsafe.BitCast<TButton, int>(button);
}
