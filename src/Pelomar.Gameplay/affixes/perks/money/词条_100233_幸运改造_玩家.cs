namespace Pelomar.Gameplay;

/// <summary>One kill of the raccoon's gun in five drops a coin, at the cost of half its attack.</summary>
public sealed class 词条_100233_幸运改造_玩家() : Perk(100233, "幸运改造_玩家")
{
    public const int DropChance = 5;
    public const float AttackCost = 0.5f;

    protected override void Apply()
    {
        Get<词条_100207_浣熊老板>()?.左键金币掉落概率 = DropChance;
        if (攻击属性 is { } attack)
        {
            attack.变化百分比攻击力 -= AttackCost;
            attack.运算攻击力();
        }
    }
}
