namespace Pelomar.Gameplay;

/// <summary>Marks an enemy as one of the infected; it carries only its name and never joins the affix list.</summary>
public sealed class 词条_100128_感染体多难度() : Affix(100128, "感染体多难度", AffixFlags.DefaultVisible | AffixFlags.Unlisted);
