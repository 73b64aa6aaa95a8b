namespace Pelomar.Gameplay;

/// <summary>Raises the damage over time that the unit inflicts, for good, beside any plain attribute bonuses.</summary>
public abstract class ElementAffix(int id, string name) : StatAffix(id, name)
{
    public float 流血加成;
    public float 中毒加成;
    public float 灼烧加成;

    /// <summary>Added to the fractions by which its burn cuts movement, attack and attack speed.</summary>
    public float BurnWeakening;

    public override IEnumerable<(string Name, float Amount)> Amounts =>
        [.. base.Amounts, ("流血", 流血加成), ("中毒", 中毒加成), ("灼烧", 灼烧加成)];

    protected override void Apply()
    {
        base.Apply();
        攻击详细属性?.增加状态效果加成(状态枚举.流血, Vector4.UnitX * 流血加成);
        攻击详细属性?.增加状态效果加成(状态枚举.中毒, Vector4.UnitX * 中毒加成);
        攻击详细属性?.增加状态效果加成(状态枚举.灼烧, new Vector4(BurnWeakening) with { X = 灼烧加成 });
    }
}
