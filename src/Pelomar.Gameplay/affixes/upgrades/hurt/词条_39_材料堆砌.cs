namespace Pelomar.Gameplay;

/// <summary>250 more health and 2 more block, and sends a tenth of each hit back to the attacker.</summary>
public sealed class 词条_39_材料堆砌 : Thorns
{
    public 词条_39_材料堆砌() : base(39, "材料堆砌", share: 0.1f, AffixFlags.Visible)
    {
        生命值加成 = 250f;
        格挡加成 = 2f;
    }
}
