namespace Pelomar.Gameplay;

/// <summary>Sends three quarters of each hit back to the attacker.</summary>
public sealed class 词条_114_巨大尖刺() : Thorns(114, "巨大尖刺", share: 0.75f, AffixFlags.Visible);
