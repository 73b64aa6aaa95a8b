namespace Pelomar.Gameplay;

/// <summary>Its hits poison and wet, once more for each status it is given.</summary>
public sealed class 词条_424_双贝快乐() : StatusGrantAffix(424, "双贝快乐", 状态枚举.中毒, new(5f, 0f, 0f, 0f), seconds: 10f)
{
    protected override void Grant()
    {
        base.Grant();
        词条函数.状态.单位攻击造成状态(Owner, 状态枚举.潮湿, new(0.25f, 0f, 0f, 0f), 5f);
    }
}
