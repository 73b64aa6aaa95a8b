namespace Pelomar.Gameplay;

/// <summary>A speed upgrade that adds nothing by itself: its template holds the bonuses.</summary>
public sealed class 词条_169_超高频科技() : ElementAffix(169, "超高频科技");
