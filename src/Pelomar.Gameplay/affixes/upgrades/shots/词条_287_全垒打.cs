namespace Pelomar.Gameplay;

/// <summary>Knocks enemies back much harder.</summary>
public sealed class 词条_287_全垒打() : Affix(287, "全垒打")
{
    protected override void Apply() => Add(by => 攻击属性?.击退参数.Z += by, 20f);
}
