namespace Pelomar.Gameplay;

/// <summary>Its poison deals 1 more a tick and lasts a second longer.</summary>
public sealed class 词条_178_慢性毒液 : ElementAffix
{
    public 词条_178_慢性毒液() : base(178, "慢性毒液") => 中毒加成 = 1f;

    protected override void Apply()
    {
        base.Apply();
        词条函数.状态.增加状态时间(Owner, 状态枚举.中毒, 1f);
    }
}
