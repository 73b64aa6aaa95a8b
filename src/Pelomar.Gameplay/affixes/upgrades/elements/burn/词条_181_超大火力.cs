namespace Pelomar.Gameplay;

/// <summary>Its burn lasts a second longer.</summary>
public sealed class 词条_181_超大火力() : ElementAffix(181, "超大火力")
{
    protected override void Apply()
    {
        base.Apply();
        词条函数.状态.增加状态时间(Owner, 状态枚举.灼烧, 1f);
    }
}
