namespace Pelomar.Gameplay;

/// <summary>Each wave of the skill calls in an elite commando first: a wave is one rabbit, so all are elites.</summary>
public sealed class 词条_100179_精英特种兔() : Perk(100179, "精英特种兔", AffixFlags.Default)
{
    protected override void Apply()
    {
        // A kit that summons nothing has no first entry to swap.
        if (Get<词条_100191_八酱兔>()?.召唤物列表 is { Count: > 0 } summons)
        {
            summons[0] = 预制体.精英特种兔;
        }
    }
}
