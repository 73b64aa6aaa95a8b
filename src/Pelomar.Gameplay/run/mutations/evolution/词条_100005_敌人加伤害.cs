namespace Pelomar.Gameplay;

/// <summary>The enemy hits half as hard again.</summary>
public sealed class 词条_100005_敌人加伤害() : Affix(100005, "敌人加伤害")
{
    protected override void Apply() => 词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 0.5f);
}
