/*
 * Attack and attack speed go through StatAffix's fields; health is added here, so Amounts and
 * Apply must both name it.
 */
namespace Pelomar.Gameplay;

/// <summary>20% more attack, attack speed and health.</summary>
public sealed class 词条_259_超级升级 : StatAffix
{
    private const float Health = 0.2f;

    public 词条_259_超级升级() : base(259, "超级升级")
    {
        攻击百分比加成 = 0.2f;
        攻速百分比加成 = 0.2f;
    }

    public override IEnumerable<(string Name, float Amount)> Amounts => [.. base.Amounts, ("百分比生命值", Health)];

    protected override void Apply()
    {
        // Without this call the two bonuses set in the constructor would be lost.
        base.Apply();
        Add(基本属性枚举.百分比生命上限, Health);
    }
}
