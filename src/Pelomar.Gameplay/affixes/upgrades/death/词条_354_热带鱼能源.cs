namespace Pelomar.Gameplay;

/// <summary>Has an even chance of leaving a power pickup where it dies.</summary>
public sealed class 词条_354_热带鱼能源() : ChanceDropAffix(354, "热带鱼能源")
{
    protected override void DropAll() => Drop(预制体.动力);
}
