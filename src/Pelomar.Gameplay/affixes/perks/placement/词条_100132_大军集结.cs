namespace Pelomar.Gameplay;

/// <summary>
/// Every second friendly warrior placed, by either player, drops a power orb; each of its player's warriors that
/// dies leaves a dog pod for each of its upgrades, and each pod counts as placed. Pods are the host's to make.
/// </summary>
public sealed class 词条_100132_大军集结() : Perk(100132, "大军集结")
{
    public int 计数;

    private const int WarriorsPerOrb = 2;

    protected override void Apply()
    {
        战斗事件.事件_单位放置.Add(单位放置);
        战斗事件.事件_单位死亡.Add(单位死亡);
    }

    private void 单位放置(SceneObject 单位, 联机状态 玩家)
    {
        if (单位.IfAlive()?.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方, 单位分类: 单位分类枚举.战士 })
        {
            return;
        }

        if (++计数 >= WarriorsPerOrb)
        {
            计数 = 0;
            预制体.动力.Create(单位.Position);
        }
    }

    private void 单位死亡(SceneObject 单位)
    {
        if (Coop.IsClient
            || 单位.IfAlive()?.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方, 单位分类: 单位分类枚举.战士 } dead
            || dead.所属玩家 != 基本属性.所属玩家)
        {
            return;
        }

        foreach (var _ in dead.强化词条列表.ToList())
        {
            Place(预制体.阿法旺财太空舱.Create(单位.Position));
        }
    }

    // On the host the pod's spawn announces its placement, as it does for every unit placed online; announcing it
    // here as well would count it twice.
    private void Place(SceneObject pod)
    {
        if (Coop.IsHost && pod.TryGet<联机_单位属性同步>(out var sync))
        {
            sync.放置单位初始化(基本属性.所属玩家);
            Coop.Share(pod);
        }
        else
        {
            战斗事件.触发_单位放置(pod, Coop.IsHost ? 联机状态.主机端 : 联机状态.未联机);
        }
    }
}
