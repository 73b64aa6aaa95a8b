namespace Pelomar.Gameplay;

/// <summary>
/// The hero gains 2 attack for each fish-mint can in its player's backpack, counted once as it arrives. Each can that
/// dies gives the hero 5% attack, and every other unit on the field 3 attack.
/// </summary>
public sealed class 词条_100154_鱼腥草狂热_玩家() : CanPerk(100154, "鱼腥草狂热_玩家", AffixFlags.Visible)
{
    public const float PerCan = 2f;
    public const float HeroShare = 0.05f;
    public const float FieldAttack = 3f;

    protected override void Apply()
    {
        战斗事件.事件_单位死亡.Add(单位死亡);
        After(0.2f, 获取场景内单位数量);
    }

    private void 获取场景内单位数量()
    {
        foreach (var entry in OwnerView.Of(基本属性).Backpack)
        {
            if (entry.炮台id == Can)
            {
                词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, PerCan);
            }
        }
    }

    private void 单位死亡(SceneObject 单位)
    {
        if (!IsCan(单位))
        {
            return;
        }

        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, HeroShare);
        foreach (var unit in 世界事件系统.场上所有单位.ToArray())
        {
            if (unit.Owner != Owner && unit.IsAlive && !unit.HasRole(单位定位枚举.基地) && !unit.HasRole(单位定位枚举.玩家))
            {
                词条函数.属性.增加攻击属性(unit.Owner, 攻击属性枚举.攻击力, FieldAttack);
            }
        }
    }
}
