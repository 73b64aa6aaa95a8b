namespace Pelomar.Gameplay;

/// <summary>The cover shot deals 400 more.</summary>
public sealed class 词条_100126_会心一击() : Perk(100126, "会心一击")
{
    protected override void Apply() => Get<词条_100120_瞄头鹰技能>()?.额外伤害 += 400f;
}
