namespace Pelomar.Gameplay;

/// <summary>The workout circle heals 3 less.</summary>
public sealed class 词条_100096_背心力量() : Perk(100096, "背心力量", AffixFlags.Default)
{
    protected override void Apply() => Get<词条_100033_肌肉鼠>()?.治疗量 -= 3f;
}
