namespace Pelomar.Engine;

/// <summary>A control's navigation settings. The four neighbours count in <see cref="FocusMode.Explicit"/>.</summary>
public readonly record struct FocusLinks(FocusMode Mode)
{
    /// <summary>Whether a step past the last control goes on at the far end.</summary>
    public bool WrapsAround { get; init; }

    public Selectable? Up { get; init; }

    public Selectable? Down { get; init; }

    public Selectable? Left { get; init; }

    public Selectable? Right { get; init; }
}
