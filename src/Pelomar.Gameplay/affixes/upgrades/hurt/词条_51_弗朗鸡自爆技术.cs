namespace Pelomar.Gameplay;

/// <summary>The first time it is hit, it lets off a blast of 1000 around itself, and survives it.</summary>
public sealed class 词条_51_弗朗鸡自爆技术() : FirstHitSummon(51, "弗朗鸡自爆技术", AffixFlags.DefaultVisible)
{
    protected override IEnumerable<Template?> Summons => [预制体.爆炸_固定伤害1000];
}
