namespace Pelomar.Gameplay;

/// <summary>The hero hits half again as hard, and the cover shot takes twice as long to ready.</summary>
public sealed class 词条_100136_刺猬科技额外效果() : Perk(100136, "刺猬科技额外效果")
{
    protected override void Apply()
    {
        if (攻击属性 is { } gun)
        {
            gun.变化百分比攻击力 += 0.5f;
            gun.运算攻击力();
        }

        Get<词条_100120_瞄头鹰技能>()?.技能倒计时 *= 2f;
    }
}
