namespace Pelomar.Gameplay;

/// <summary>
/// Each rough unit in its hero's player's backpack gives 15% fire rate, and cuts the gas reload by 15%. The host's copy
/// of a partner's hero counts the partner's backpack, since the host holds the partner's volleys to that fire rate.
/// </summary>
public sealed class 词条_100195_枪械改造() : Perk(100195, "枪械改造", AffixFlags.Visible)
{
    private const int RoughGrade = 1;
    private const float FireRate = 0.15f;
    private const float Reload = 0.85f;

    protected override void Apply()
    {
        var library = Partners.单位库;
        var kit = Get<词条_100175_煤气浣>();
        foreach (var owned in OwnerView.Of(基本属性).Backpack)
        {
            if (library.获取单位单元(owned.炮台id) is not { 稀有度: RoughGrade })
            {
                continue;
            }

            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, FireRate);
            if (kit is not null)
            {
                // The kit has started its first reload's countdown already.
                (kit.上弹倒计时, kit.当前上弹倒计时) = (kit.上弹倒计时 * Reload, kit.当前上弹倒计时 * Reload);
            }
        }
    }
}
