namespace Pelomar.Gameplay;

/// <summary>An aimed shot that draws damage and pierce from the guards standing close by.</summary>
public sealed class 词条_100120_瞄头鹰技能 : AimedShotSkill
{
    private const float AchievementDamage = 60000f;

    public float 检测范围 = 2.5f;
    public float 生命伤害转换比例 = 0.1f;
    public float 格挡伤害转换比例;
    public float 穿透转换比例;
    public float 额外伤害;
    public int 额外穿透;
    public float 额外穿透伤害加成;

    /// <summary>Carried by the shot once it is given a kind.</summary>
    public 状态类 造成状态 = new();

    protected override void TakeAim(摄像机固定 camera) => camera.设置相机高度(瞄准高度 = 缓存默认高度 + 1.5f);

    protected override void 射出子弹(SceneObject bullet)
    {
        if (bullet.Get<模块_伤害精灵>()?.伤害数据 is not { } hit)
        {
            return;
        }

        获取光环内友方守卫血量(out var pierce, out var damage);
        hit.攻击者 = Owner;
        hit.攻击伤害 += 额外伤害;
        hit.攻击伤害 += damage;
        hit.穿透数量 += 额外穿透 + pierce;
        hit.穿透伤害加成 += 额外穿透伤害加成;
        if (造成状态.状态类型 != 状态枚举.无状态)
        {
            hit.造成状态.Add(造成状态);
        }

        if (hit.攻击伤害 >= AchievementDamage && IsOwned)
        {
            SteamWorks函数.解锁成就("黄金爆头");
        }
    }

    private void 获取光环内友方守卫血量(out int 增加穿透数量, out float 额外增加伤害)
    {
        var guards = (Get<模块_光环>()?.范围内友方 ?? [])
            .FindAll(friend => friend.单位.IsAlive && friend.距离 <= 检测范围 && friend.基本属性.单位分类 == 单位分类枚举.守卫);
        增加穿透数量 = (int)(穿透转换比例 * guards.Count);

        // Added up in float, one guard after another, as every other sum of the game is: a sum in double rounded once
        // gave another shot.
        额外增加伤害 = 0f;
        foreach (var guard in guards)
        {
            额外增加伤害 += (guard.基本属性.当前生命值 * 生命伤害转换比例) + (guard.基本属性.当前格挡值 * 格挡伤害转换比例);
        }
    }
}
