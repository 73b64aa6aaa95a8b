namespace Pelomar.Gameplay;

/// <summary>5 more block, and sends 60% of each hit back to the attacker.</summary>
public sealed class 词条_187_金属流 : Thorns
{
    public 词条_187_金属流() : base(187, "金属流", share: 0.6f, AffixFlags.Visible) => 格挡加成 = 5f;
}
