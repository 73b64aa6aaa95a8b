namespace Pelomar.Gameplay;

/// <summary>
/// One death in four bursts: mostly into an explosion that grows with the run, sometimes into a vanguard. In co-op
/// the host leaves only the vanguards, which reach the client through the network.
/// </summary>
public sealed class 词条_100003_不稳定化合物() : Affix(100003, "不稳定化合物")
{
    public int 随机数;
    public int 随机数2;

    private void 死亡触发()
    {
        if (Coop.IsClient)
        {
            return;
        }

        随机数 = Chance.Game.Range(0, 4);
        if (随机数 != 0)
        {
            return;
        }

        随机数2 = Chance.Game.Range(0, 4);
        var tier = 总结.地图存档.当前地图页位置;
        if (随机数2 == 0)
        {
            Summon(Coop.IsHost ? SharedVanguard(tier) : Vanguard(tier));
        }
        else if (!Coop.IsHost)
        {
            Drop(Explosion(tier));
        }
    }

    private static Template Vanguard(int tier) => tier switch
    {
        <= 3 => 预制体.一层先锋,
        <= 6 => 预制体.二层先锋,
        _ => 预制体.三层先锋,
    };

    private static Template SharedVanguard(int tier) => tier switch
    {
        <= 3 => 预制体.一层先锋_不稳定化合物,
        <= 6 => 预制体.二层先锋_不稳定化合物,
        _ => 预制体.三层先锋_不稳定化合物,
    };

    private static Template Explosion(int tier) => tier switch
    {
        <= 3 => 预制体.爆炸_不稳定化合物,
        <= 6 => 预制体.爆炸_不稳定化合物2,
        _ => 预制体.爆炸_不稳定化合物3,
    };
}
