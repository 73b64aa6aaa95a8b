namespace Pelomar.Gameplay;

/// <summary>The first time it is hit, four mechanical wasps fly out to guard it.</summary>
public sealed class 词条_334_蜜蜂禁军() : FirstHitSummon(334, "蜜蜂禁军", AffixFlags.DefaultVisible)
{
    protected override IEnumerable<Template?> Summons => [预制体.机械黄蜂, 预制体.机械黄蜂, 预制体.机械黄蜂, 预制体.机械黄蜂];
}
