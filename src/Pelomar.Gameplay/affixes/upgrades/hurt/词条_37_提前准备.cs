namespace Pelomar.Gameplay;

/// <summary>5 more block, and sends half of each hit back to the attacker.</summary>
public sealed class 词条_37_提前准备 : Thorns
{
    public 词条_37_提前准备() : base(37, "提前准备", share: 0.5f, AffixFlags.Visible) => 格挡加成 = 5f;
}
