namespace Pelomar.Gameplay;

/// <summary>The base car takes 15% more resistance.</summary>
public sealed class 词条_100203_加固基地车() : Perk(100203, "加固基地车", AffixFlags.Default)
{
    protected override void Apply() => 词条函数.属性.增加基本属性(Owner, 基本属性枚举.抗性, 0.15f);
}
