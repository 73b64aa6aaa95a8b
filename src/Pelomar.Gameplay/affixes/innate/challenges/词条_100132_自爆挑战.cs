namespace Pelomar.Gameplay;

/// <summary>The enemy blows itself up as a rolling cactus does.</summary>
public sealed class 词条_100132_自爆挑战() : Affix(100132, "自爆挑战", AffixFlags.Default)
{
    protected override void Apply() => Owner.Add<词条_13_滚动仙人掌自爆>();
}
