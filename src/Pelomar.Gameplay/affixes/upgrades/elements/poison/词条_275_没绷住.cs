namespace Pelomar.Gameplay;

/// <summary>Its poison deals 1 more a tick, and its hits wet for 5 seconds.</summary>
public sealed class 词条_275_没绷住() : StatusGrantAffix(275, "没绷住", 状态枚举.潮湿, new(0.25f, 0f, 0f, 0f), seconds: 5f)
{
    public float 中毒加成 = 1f;

    protected override void Apply()
    {
        词条函数.状态.增加状态效果(Owner, 状态枚举.中毒, Vector4.UnitX * 中毒加成);
        base.Apply();
    }
}
