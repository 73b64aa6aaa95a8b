namespace Pelomar.Gameplay;

/// <summary>Falls apart into four small toxic mushrooms when it dies.</summary>
public sealed class 词条_100011_蘑菇子体() : SpawnAffix(100011, "蘑菇子体", AffixFlags.DefaultVisible)
{
    public const int Brood = 4;

    // They are units, so the host makes them and shows them to the client, where they die with the host's.
    private void 死亡触发()
    {
        for (var i = 0; i < Brood; i++)
        {
            HostDrop(预制体.小毒菇, Position);
        }
    }
}
