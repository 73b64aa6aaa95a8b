namespace Pelomar.Gameplay;

/// <summary>
/// Eats up to 30 traps within 100 when placed, never another of its own kind: each gives 25% attack, 0.1 range and a
/// tenth more size to its shots. Ten or more at once earn "深海王".
/// </summary>
public sealed class 词条_100172_巨鲨碾碎机_吞噬() : OnceDevour(100172, "巨鲨碾碎机_吞噬")
{
    public const float 吞噬范围 = 100f;
    public const int OwnKind = 151;
    public const int FeastForAchievement = 9;

    public float 放大倍率 = 1f;
    public int 吞噬数量 = 30;

    private 模块_攻击? 攻击;

    protected override void 吞噬触发()
    {
        // Both sides eat the same traps, but the feast, and with it the achievement, is the owner's.
        if (Devour(吞噬范围, 吞噬数量, IsPrey, 吞噬成功效果) > FeastForAchievement && OnOwnersSide)
        {
            SteamWorks函数.解锁成就("深海王");
        }
    }

    private static bool IsPrey(模块_基本属性 unit) => unit.单位分类 == 单位分类枚举.陷阱 && unit.ID != OwnKind;

    private void 吞噬成功效果(模块_基本属性 victim)
    {
        词条函数.属性.增加攻击属性(Owner, 词条函数.属性.攻击属性枚举.百分比攻击力, 0.25f);
        词条函数.属性.增加攻击属性(Owner, 词条函数.属性.攻击属性枚举.攻击范围, 0.1f);
        放大倍率 += 0.1f;
    }

    /// <summary>Every shot of a volley grows with the meal.</summary>
    private void 攻击发动()
    {
        攻击 ??= 攻击模块;
        if (攻击?.生成的子弹.IfAlive() is { } shot && shot.Has<模块_伤害精灵>())
        {
            var own = Owner.Scale;
            shot.LocalScale = new Vector2(own.X * 放大倍率, own.Y * 放大倍率);
        }
    }
}
