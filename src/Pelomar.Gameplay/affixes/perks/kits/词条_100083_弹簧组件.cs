namespace Pelomar.Gameplay;

/// <summary>The charge fills a quarter sooner, and the hero hits 10% harder.</summary>
public sealed class 词条_100083_弹簧组件() : Perk(100083, "弹簧组件")
{
    protected override void Apply()
    {
        Get<模块_玩家_攻击>()?.蓄力蓄满时间 *= 0.75f;
        if (攻击属性 is { } gun)
        {
            gun.变化百分比攻击力 += 0.1f;
            gun.运算攻击力();
        }
    }
}
