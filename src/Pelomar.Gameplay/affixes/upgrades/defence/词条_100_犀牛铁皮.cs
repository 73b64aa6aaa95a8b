namespace Pelomar.Gameplay;

/// <summary>The unit can no longer be healed. Its health and resistance fields give nothing, even set on a template.</summary>
public sealed class 词条_100_犀牛铁皮() : Affix(100, "犀牛铁皮")
{
    public float 生命值加成;
    public float 抗性加成;

    protected override void Apply() => 基本属性.是否受到治疗 = false;
}
