using System.Text;

namespace Pelomar.Engine;

/// <summary>The keyboard. While a text field has claimed it, its keys read as released to everyone else.</summary>
public sealed class KeyboardDevice
{
    private readonly StringBuilder filledText = new();
    private bool wasClaimed, claimBegan;

    // The keys held since a claim began, whose release the game was told of then, and those of them let go this frame.
    private UInt128 letGo, letGoAgain;

    /// <summary>The keys as they really are, for whoever is being typed into.</summary>
    public ButtonSet<Key> Raw { get; } = new();

    /// <summary>The characters typed this frame, with the system's layout and key repeat.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>The text field that is being typed into, if any.</summary>
    public Component? ClaimedBy { get; set; }

    /// <summary>Stays true to the end of the frame, so the key that ends typing does nothing else either.</summary>
    public bool IsClaimed => wasClaimed || HasClaimant;

    public bool AnyWentDown => !IsClaimed && Raw.AnyWentDown;

    private bool HasClaimant => ClaimedBy is { IsRunning: true };

    public bool IsHeld(Key key) => Raw.IsHeld(key) && !IsClaimed;

    public bool WentDown(Key key) => Raw.WentDown(key) && !IsClaimed;

    /// <summary>
    /// A key held as a claim begins reads as let go in its first frame, so none waits for release, and not again
    /// when it is let go after the claim.
    /// </summary>
    public bool WentUp(Key key) => IsClaimed
        ? claimBegan && ((Raw.IsHeld(key) && !Raw.WentDown(key)) || Raw.WentUp(key))
        : Raw.WentUp(key) && (letGoAgain & ButtonSet<Key>.Bit(key)) == 0;

    public void Set(Key key, bool held) => Raw.Set(key, held);

    public void Press(Key key) => Raw.Press(key);

    public void Release(Key key) => Raw.Release(key);

    public void Tap(Key key) => Raw.Tap(key);

    public void Type(string text) => filledText.Append(text);

    public void Type(char character) => filledText.Append(character);

    internal void BeginFrame()
    {
        Raw.BeginFrame();
        (claimBegan, wasClaimed) = (HasClaimant && !wasClaimed, HasClaimant);
        (letGo, letGoAgain) = ((claimBegan ? UInt128.MaxValue : letGo) & Raw.Held & ~Raw.Down, letGo & Raw.Up & ~Raw.Down);
        TypedText = filledText.ToString();
        filledText.Clear();
    }
}
