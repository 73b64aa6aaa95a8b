namespace Pelomar.Gameplay;

/// <summary>Has an even chance of leaving a coin where it dies.</summary>
public sealed class 词条_355_热带鱼产业() : ChanceDropAffix(355, "热带鱼产业")
{
    protected override void DropAll() => Drop(预制体.掉落_货币小);
}
