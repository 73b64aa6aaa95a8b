using System.Globalization;

namespace Pelomar.Gameplay;

/// <summary>
/// 0.2 more crit damage for every whole 10 attack it has at the start; each shot costs the carrier 15 health and
/// each critical hit heals it by 35.
/// </summary>
public sealed class 词条_100098_黄金精神() : Perk(100098, "黄金精神", AffixFlags.Default)
{
    private const float ShotCost = 15f;
    private const float CritHeal = 35f;

    protected override void Apply()
    {
        if (!Owner.Has<模块_基本属性>() || 攻击属性 is not { } attack)
        {
            return;
        }

        var bonus = ((int)attack.当前攻击力 / 10) * 0.2f;

        // The console tells the crit damage that the unit's attack earned it.
        Log.Info(bonus.ToString(CultureInfo.InvariantCulture));
        词条函数.属性.增加攻击详细属性(Owner, 攻击详细属性枚举.暴击倍率, bonus);
    }

    private void 攻击发动() => 词条函数.伤害与治疗.造成伤害(Owner, ShotCost);

    private void 暴击触发() => 词条函数.伤害与治疗.造成治疗(Owner, CritHeal);
}
