namespace Pelomar.Gameplay;

/// <summary>Each shot costs the unit 125 health.</summary>
public sealed class 词条_100106_兔子快反基地() : SelfHit(100106, "兔子快反基地", 125f, AffixFlags.Default);
