namespace Pelomar.Gameplay;

/// <summary>Its burn deals 3 more a tick and lasts half a second longer, for good.</summary>
public sealed class 词条_460_炙热残留() : Affix(460, "炙热残留")
{
    private const float Seconds = 0.5f;

    public 状态枚举 灼烧状态 = 状态枚举.灼烧;
    public float 灼烧加成 = 3f;

    protected override void Apply() => 增加属性();

    private void 增加属性()
    {
        词条函数.状态.增加状态效果(Owner, 灼烧状态, Vector4.UnitX * 灼烧加成);
        词条函数.状态.增加状态时间(Owner, 灼烧状态, Seconds);
    }
}
