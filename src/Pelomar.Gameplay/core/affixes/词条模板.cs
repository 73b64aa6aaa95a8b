namespace Pelomar.Gameplay;

/// <summary>The smallest affix there is: an identity and no effect.</summary>
public sealed class 词条模板() : Affix(0, "00000", AffixFlags.DefaultVisible);
