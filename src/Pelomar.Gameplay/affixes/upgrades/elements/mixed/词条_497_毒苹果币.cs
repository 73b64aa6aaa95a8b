namespace Pelomar.Gameplay;

/// <summary>Its hits make fragile and poison, once more for each status it is given.</summary>
public sealed class 词条_497_毒苹果币() : StatusGrantAffix(497, "毒苹果币", 状态枚举.脆弱, new(0.25f, 0f, 0f, 0f), seconds: 2f)
{
    protected override void Grant()
    {
        base.Grant();
        词条函数.状态.单位攻击造成状态(Owner, 状态枚举.中毒, new(2f, 0f, 0f, 0f), 10f);
    }
}
