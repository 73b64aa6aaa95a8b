/*
 * Draws one dealer's total as an icon, a whole number and a bar, from the record and highest total
 * that 模块_伤害数据统计 passes in.
 */
namespace Pelomar.Gameplay;

/// <summary>One row of the damage ranking.</summary>
public sealed class 伤害数据统计单元UI : Component
{
    [Authored] public Sprite 默认值 = null!;
    [Authored] public Sprite 图片_1P = null!;
    [Authored] public Sprite 图片_2P = null!;
    [Authored] public Image 图标 = null!;
    [Authored] public Image 伤害进度条 = null!;
    [Authored] public Label 伤害值文本 = null!;

    public void 更新伤害数据(模块_伤害数据统计.伤害信息统计类 伤害信息, double 最大值伤害)
    {
        // The bar is relative to the top dealer: with a maximum of 400, a total of 100 fills a
        // quarter.
        伤害进度条.FillAmount = (float)(伤害信息.伤害值 / 最大值伤害);
        伤害值文本.Text = ((long)伤害信息.伤害值).ToString("D");
        // A null from IconOf, as for 无, leaves the previous sprite in place.
        图标.Sprite = IconOf(伤害信息) ?? 图标.Sprite;
    }

    private Sprite? IconOf(模块_伤害数据统计.伤害信息统计类 dealer) => dealer.攻击者种类 switch
    {
        模块_伤害数据统计.攻击者种类枚举.单位 => Partners.单位库.单位是否存在(dealer.id)
            ? Partners.单位库.获取单位(dealer.id)?.Get<模块_基本属性>()?.图标
            : 默认值,
        模块_伤害数据统计.攻击者种类枚举.玩家 => Partners.玩家?.Get<模块_基本属性>()?.图标,
        模块_伤害数据统计.攻击者种类枚举.基地车 => Partners.基地车?.Get<模块_基本属性>()?.图标,
        模块_伤害数据统计.攻击者种类枚举.玩家_1P => 图片_1P,
        模块_伤害数据统计.攻击者种类枚举.玩家_2P => 图片_2P,
        _ => null,
    };
}
