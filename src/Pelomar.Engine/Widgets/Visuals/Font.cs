namespace Pelomar.Engine;

/// <summary>The cut of the game's typeface that a label is set in.</summary>
public sealed record Font(bool Bold = false, float LineSpacing = 1, string Name = "");
