namespace Pelomar.Gameplay;

/// <summary>Drops a power pickup where it arrives, on each side of a co-op game for its own player.</summary>
public sealed class 词条_72_节能() : Affix(72, "节能")
{
    protected override void Apply() => Drop(预制体.动力);
}
