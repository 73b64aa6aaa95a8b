namespace Pelomar.Gameplay;

/// <summary>Colours the ground of a backpack unit's picture by its rarity.</summary>
public sealed class 结算界面_玩家背包单元补充 : ListCell
{
    [Authored] public Image 图标底色 = null!;
    public Colour[] 品质颜色 = [];

    protected override void OnStart()
    {
        单元脚本.数据库id号 = Owned?.炮台id ?? 0;
        if (Partners.单位库.获取单位(单元脚本.数据库id号)?.Get<模块_基本属性>() is { } unit && (int)unit.稀有度 < 品质颜色.Length)
        {
            图标底色.Colour = 品质颜色[(int)unit.稀有度];
        }
    }
}
