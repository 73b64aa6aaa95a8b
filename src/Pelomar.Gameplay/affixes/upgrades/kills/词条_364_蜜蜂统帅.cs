namespace Pelomar.Gameplay;

/// <summary>One kill in ten, on average, calls a mechanical wasp to where the enemy fell. The host draws in co-op.</summary>
public sealed class 词条_364_蜜蜂统帅() : KillSpotSpawn(364, "蜜蜂统帅")
{
    private const int Odds = 10;

    /// <summary>The last draw; a wasp comes on 0.</summary>
    public int 随机数;

    protected override Template? Spot => 预制体.机械黄蜂;

    protected override SceneObject? Leave(Vector2 at)
    {
        if (Coop.IsClient)
        {
            return null;
        }

        随机数 = Chance.Game.Range(0, Odds);
        return 随机数 == 0 ? base.Leave(at) : null;
    }
}
