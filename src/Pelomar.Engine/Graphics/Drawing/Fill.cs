namespace Pelomar.Engine;

/// <summary>How a picture is uncovered as its fill amount grows.</summary>
public enum FillMode
{
    /// <summary>The whole picture, whatever the amount.</summary>
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>How much of a picture is shown. The default shows all of it.</summary>
public readonly record struct Fill(FillMode Mode, float Amount)
{
    /// <summary>The amount, clamped to 0..1; NaN counts as 0.</summary>
    public float Amount { get; } = Maths.Clamp01(Amount);

    public bool IsWhole => Mode == FillMode.None || Amount >= 1;

    public bool IsRadial => Mode is FillMode.Clockwise or FillMode.Anticlockwise;

    /// <summary>The part of an area that a bar fill shows.</summary>
    public Rect Of(Rect area) => Mode switch
    {
        FillMode.FromLeft => area.Part(new(0, 0, Amount, 1)),
        FillMode.FromRight => area.Part(new(1 - Amount, 0, Amount, 1)),
        FillMode.FromBottom => area.Part(new(0, 0, 1, Amount)),
        FillMode.FromTop => area.Part(new(0, 1 - Amount, 1, Amount)),
        _ => area,
    };
}
