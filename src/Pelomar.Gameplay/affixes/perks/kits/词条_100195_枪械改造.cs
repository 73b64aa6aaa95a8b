namespace Pelomar.Gameplay;

/// <summary>Each common unit in this player's backpack gives 15% fire rate, and cuts the gas reload by 15%.</summary>
public sealed class 词条_100195_枪械改造() : Perk(100195, "枪械改造", AffixFlags.Visible)
{
    private const int CommonGrade = 1;
    private const float FireRate = 0.15f;
    private const float Reload = 0.85f;

    protected override void Apply()
    {
        var library = Partners.单位库;
        var kit = Get<词条_100175_煤气浣>();
        foreach (var owned in 总结.当前拥有炮台)
        {
            if (library.获取单位单元(owned.炮台id) is not { 稀有度: CommonGrade })
            {
                continue;
            }

            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, FireRate);
            kit?.上弹倒计时 *= Reload;
        }
    }
}
