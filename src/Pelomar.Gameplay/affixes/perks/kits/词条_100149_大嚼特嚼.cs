namespace Pelomar.Gameplay;

/// <summary>Every meal raises the hero's attack, for 500 more meals, and the meal readies 30% sooner.</summary>
public sealed class 词条_100149_大嚼特嚼() : Perk(100149, "大嚼特嚼", AffixFlags.Default)
{
    protected override void Apply()
    {
        if (Get<词条_100159_肚子鳄>() is { } kit)
        {
            kit.强化次数 += 500;
            kit.技能cd *= 0.7f;
        }
    }
}
