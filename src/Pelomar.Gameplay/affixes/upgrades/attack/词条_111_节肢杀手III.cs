namespace Pelomar.Gameplay;

/// <summary>An attack upgrade that adds nothing by itself: its template holds the bonuses.</summary>
public sealed class 词条_111_节肢杀手III() : StatAffix(111, "节肢杀手III");
