namespace Pelomar.Gameplay;

/// <summary>
/// Each friendly unit placed that is not a guard, by either player, gives every guard placed on the field block by
/// its rarity: 4, 6, 12, 24 or 72. Its listener ends with it.
/// </summary>
public sealed class 词条_100148_铜墙铁壁() : Perk(100148, "铜墙铁壁")
{
    private static readonly float[] BlockByRarity = [4f, 6f, 12f, 24f, 72f];

    protected override void Apply() => Partners.Find<事件管理器_战斗>()?.事件_单位放置.Add(单位放置);

    private void 单位放置(SceneObject 单位, 联机状态 所属玩家)
    {
        if (单位.IfAlive()?.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方 } placed || placed.单位分类 == 单位分类枚举.守卫)
        {
            return;
        }

        // The guards placed on the field, not whatever else stands on it: a guard that was never placed gains nothing.
        if (Partners.Find<世界事件系统>()?.获取场上单位列表().ToArray() is not { } field)
        {
            return;
        }

        var block = BlockByRarity[(int)placed.稀有度];
        foreach (var entry in field)
        {
            if (entry.分类 == 单位分类枚举.守卫 && entry.单位.IsAlive)
            {
                词条函数.属性.增加基本属性(entry.单位, 基本属性枚举.护甲, block);
            }
        }
    }
}
