namespace Pelomar.Gameplay;

/// <summary>The base car's attack grows by 40 before percentages. It goes by the name of its after-effect.</summary>
public sealed class 词条_100145_树懒博士的升级_基地车() : Perk(100137, "改造后遗症", AffixFlags.Default)
{
    public float 攻击力加成 = 40f;

    protected override void Apply()
    {
        if (攻击属性 is { } attack)
        {
            attack.变化攻击力 += 攻击力加成;
            attack.运算攻击力();
        }
    }
}
