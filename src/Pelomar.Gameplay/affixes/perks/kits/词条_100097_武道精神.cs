namespace Pelomar.Gameplay;

/// <summary>The workout circle heals 10 more and grows by one.</summary>
public sealed class 词条_100097_武道精神() : Perk(100097, "武道精神", AffixFlags.Default)
{
    protected override void Apply()
    {
        if (Get<词条_100033_肌肉鼠>() is { } workout)
        {
            workout.治疗量 += 10f;
            workout.治疗圈大小 += 1f;
        }
    }
}
