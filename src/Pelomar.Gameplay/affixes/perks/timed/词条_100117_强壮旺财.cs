namespace Pelomar.Gameplay;

/// <summary>50 attack and 500 health, taken back if the perk is removed.</summary>
public sealed class 词条_100117_强壮旺财() : Affix(100117, "强壮旺财", AffixFlags.Default)
{
    public float 攻击力加成 = 50f;
    public float 生命值加成 = 500f;
    public float 抗性加成;

    protected override void Apply()
    {
        Add(攻击属性枚举.攻击力, 攻击力加成);
        Add(基本属性枚举.生命值上限, 生命值加成);
        Add(基本属性枚举.抗性, 抗性加成);
    }
}
