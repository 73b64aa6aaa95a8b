namespace Pelomar.Gameplay;

/// <summary>
/// Dragonfly drones: one when the base car lands and one for every 8 friendly summons that die. With 40 drones in
/// the air, each further one gives every drone 2 attack instead. The hero's death takes its drones down.
/// Drones are units, so only the host and an offline game make them.
/// </summary>
public sealed class 词条_100108_蜻蜓支援() : Perk(100108, "蜻蜓支援", AffixFlags.Default)
{
    public int 巢穴召唤物死亡数;
    public readonly List<SceneObject> 存在无人机列表 = [];

    private const int DeathsPerDrone = 8;
    private const int Fleet = 40;
    private const float Boost = 2f;

    protected override void Apply()
    {
        if (Coop.IsClient || Partners.Find<事件管理器_战斗>() is not { } battle)
        {
            return;
        }

        battle.事件_单位击杀.Add(单位击杀);
        battle.事件_基地车生成.Add(召唤无人机);
        battle.事件_玩家死亡.Add(玩家死亡);
    }

    private void 单位击杀(SceneObject? 击杀者, SceneObject 被击杀者)
    {
        if (被击杀者.IfAlive()?.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方 } victim
            || !victim.HasRole(单位定位枚举.召唤物))
        {
            return;
        }

        if (++巢穴召唤物死亡数 >= DeathsPerDrone)
        {
            巢穴召唤物死亡数 = 0;
            Reinforce();
        }
    }

    private void 召唤无人机(SceneObject 基地车) => Reinforce();

    private void 玩家死亡(联机状态 玩家)
    {
        if (玩家 != 基本属性.所属玩家)
        {
            return;
        }

        foreach (var drone in 存在无人机列表.Where(drone => drone.IsAlive))
        {
            drone.Destroy();
        }

        存在无人机列表.Clear();
    }

    /// <summary>A new drone, or a boost for the whole fleet once it is full. Drones shot down leave room.</summary>
    private void Reinforce()
    {
        存在无人机列表.RemoveAll(drone => !drone.IsAlive);
        if (存在无人机列表.Count >= Fleet)
        {
            foreach (var drone in 存在无人机列表)
            {
                词条函数.属性.增加攻击属性(drone, 攻击属性枚举.攻击力, Boost);
                粒子对象池.Play(特效.通用提升效果, drone.Position);
            }

            return;
        }

        if (预制体.蜻蜓无人机?.Create(Position) is not { } made)
        {
            return;
        }

        存在无人机列表.Add(made);
        made.Get<联机_单位属性同步>()?.所属玩家 = 基本属性.所属玩家;
        Coop.Share(made);
    }
}
