namespace Pelomar.Gameplay;

/// <summary>Names the rabbit's hawk-kicking chain on the hero; the chain's work is done by its partners.</summary>
public sealed class 词条_100213_兔子蹬鹰() : Perk(100213, "兔子蹬鹰");
