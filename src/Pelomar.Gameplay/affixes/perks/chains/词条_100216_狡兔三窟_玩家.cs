namespace Pelomar.Gameplay;

/// <summary>
/// Each friendly trap of the hero's player that falls becomes an elite rabbit with twice its attack and attack speed.
/// A trap that cost 4 or more leaves a permanent one; with 30 of those standing, it makes every one of them 20%
/// stronger instead. Rabbits are units, so only the host and an offline game make them.
/// </summary>
public sealed class 词条_100216_狡兔三窟_玩家() : Perk(100216, "狡兔三窟_玩家", AffixFlags.Default)
{
    public const int DearTrap = 4;
    public const int Warren = 30;
    public const float Boost = 0.2f;

    public readonly List<SceneObject> 存在无人机列表 = [];

    protected override void Apply()
    {
        if (!Coop.IsClient)
        {
            Partners.Find<事件管理器_战斗>()?.事件_单位死亡.Add(单位死亡);
        }
    }

    private void 单位死亡(SceneObject 单位)
    {
        if (单位.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方, 单位分类: 单位分类枚举.陷阱 } trap
            || trap.所属玩家 != 基本属性.所属玩家 || Partners.Peek<效果物体引用器>() is not { } holder)
        {
            return;
        }

        var where = 单位.Position;
        if (trap.花费 < DearTrap)
        {
            Raise(holder.预制体.精英特种兔, where, trap);
            return;
        }

        // A rabbit that has fallen no longer holds a place in the warren.
        存在无人机列表.RemoveAll(rabbit => !rabbit.IsAlive);
        if (存在无人机列表.Count >= Warren)
        {
            foreach (var rabbit in 存在无人机列表)
            {
                词条函数.属性.增加攻击属性(rabbit, 攻击属性枚举.百分比攻击力, Boost);
                粒子对象池.生成粒子(holder.特效.通用提升效果, rabbit, out _);
            }

            return;
        }

        if (Raise(holder.预制体.永久精英特种兔, where, trap) is { } permanent)
        {
            存在无人机列表.Add(permanent);
        }
    }

    private SceneObject? Raise(Template? template, Vector2 where, 模块_基本属性 trap)
    {
        if (template is null || Coop.IsClient)
        {
            return null;
        }

        var rabbit = template.Create(where);
        if (trap.Get<模块_攻击属性>() is { } from && rabbit.Get<模块_攻击属性>() is { } to)
        {
            // What the trap's statuses hold off its attack would end with them; the rabbit has none to end.
            var statuses = trap.Get<模块_状态持续效果>();
            float Own(float change, 底层状态枚举 kind) => change - (statuses?.底层状态数值统计(kind) ?? 0f);

            to.攻击力 = 2f * from.攻击力;
            to.变化攻击力 = 2f * from.变化攻击力;
            to.变化百分比攻击力 = Own(from.变化百分比攻击力, 底层状态枚举.百分比攻击力);
            to.攻击速度 = 2f * from.攻击速度;
            to.变化攻击速度 = 2f * Own(from.变化攻击速度, 底层状态枚举.攻击速度);
            to.变化百分比攻击速度 = Own(from.变化百分比攻击速度, 底层状态枚举.百分比攻击速度);
        }

        // The partner's copy arrives striking as the trap's rabbit does, and not with its template's strike until the
        // first report of it.
        if (Coop.IsHost && rabbit.Get<联机_单位属性同步>() is { } sync)
        {
            sync.放置单位初始化(基本属性.所属玩家);
            sync.TakeFiguresForSpawn();
        }

        return Coop.Share(rabbit);
    }
}
