namespace Pelomar.Gameplay;

/// <summary>400 more health, and sends a quarter of each hit back to the attacker.</summary>
public sealed class 词条_40_大刺头 : Thorns
{
    public 词条_40_大刺头() : base(40, "大刺头", share: 0.25f, AffixFlags.Visible) => 生命值加成 = 400f;
}
