/*
 * Adds 0.15 to the owner's critical rate through the shared attribute helper.
 */
namespace Pelomar.Gameplay;

/// <summary>15% more critical rate.</summary>
public sealed class 词条_100204_暴击甜菜() : Perk(100204, "暴击甜菜", AffixFlags.Default)
{
    protected override void Apply() => 词条函数.属性.增加攻击详细属性(Owner, 攻击详细属性枚举.暴击率, 0.15f);
}
