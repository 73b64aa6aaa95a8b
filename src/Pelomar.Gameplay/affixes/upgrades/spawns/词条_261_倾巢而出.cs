namespace Pelomar.Gameplay;

/// <summary>Six mechanical termites swarm out where the unit dies.</summary>
public sealed class 词条_261_倾巢而出() : SpawnAffix(261, "倾巢而出")
{
    public const int Swarm = 6;

    private void 死亡触发()
    {
        for (var i = 0; i < Swarm; i++)
        {
            Summon(预制体.机械白蚁);
        }
    }
}
