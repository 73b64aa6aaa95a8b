namespace Pelomar.Gameplay;

/// <summary>Its poison, burn, shock, wet and bleed last 2 seconds longer.</summary>
public sealed class 词条_229_神农尝百草() : Affix(229, "神农尝百草")
{
    protected override void Apply()
    {
        ReadOnlySpan<状态枚举> elements = [状态枚举.中毒, 状态枚举.灼烧, 状态枚举.感电, 状态枚举.潮湿, 状态枚举.流血];
        foreach (var element in elements)
        {
            词条函数.状态.增加状态时间(Owner, element, 2f);
        }
    }
}
