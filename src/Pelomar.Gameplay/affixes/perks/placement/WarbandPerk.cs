namespace Pelomar.Gameplay;

/// <summary>
/// A perk that strengthens every warrior on the field, whoever owns it, each time its own player places a unit that
/// the member counts.
/// </summary>
public abstract class WarbandPerk(int id, string name) : Perk(id, name)
{
    protected override void Apply() => Partners.Find<事件管理器_战斗>()?.事件_单位放置.Add(单位放置);

    /// <summary>Whether the placed unit counts.</summary>
    protected abstract bool Counts(模块_基本属性 placed);

    /// <summary>What each warrior gains.</summary>
    protected abstract void Strengthen(SceneObject warrior, 模块_基本属性 placed);

    private void 单位放置(SceneObject 单位, 联机状态 玩家)
    {
        if (单位.IfAlive()?.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方 } placed || !Counts(placed)
            || 玩家 != 基本属性.所属玩家)
        {
            return;
        }

        // The units placed on the field, not whatever else stands on it: a summoned warrior gains nothing.
        if (Partners.Find<世界事件系统>()?.获取场上单位列表().ToArray() is not { } field)
        {
            return;
        }

        foreach (var entry in field)
        {
            if (entry.分类 == 单位分类枚举.战士 && entry.单位.IsAlive)
            {
                Strengthen(entry.单位, placed);
                粒子对象池.Play(特效.通用提升效果, entry.单位.Position);
            }
        }
    }
}
