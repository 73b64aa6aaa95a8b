namespace Pelomar.Gameplay;

/// <summary>The workout circle heals 30 more.</summary>
public sealed class 词条_100095_瑜伽姿态() : Perk(100095, "瑜伽姿态", AffixFlags.Default)
{
    protected override void Apply() => Get<词条_100033_肌肉鼠>()?.治疗量 += 30f;
}
