namespace Pelomar.Gameplay;

/// <summary>Keeps one bat monkey, which takes the unit's upgrades; after each hatch it also waits out its delay.</summary>
public sealed class 词条_242_蝙蝠猴() : TroopNest(242, nameof(词条_242_蝙蝠猴))
{
    protected override Template Troop => 预制体.蝙蝠猴;

    protected override float NextCountdown => base.NextCountdown + 召唤延迟;
}
