namespace Pelomar.Gameplay;

/// <summary>Keeps one wolverine monkey, which takes the unit's upgrades; after each hatch it also waits out its delay.</summary>
public sealed class 词条_254_金刚狼猴() : TroopNest(254, nameof(词条_254_金刚狼猴))
{
    protected override Template Troop => 预制体.金刚狼猴;

    protected override float NextCountdown => base.NextCountdown + 召唤延迟;
}
