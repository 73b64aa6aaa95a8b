namespace Pelomar.Gameplay;

/// <summary>The unit fires at enemies of its own accord.</summary>
public sealed class 词条_444_发射螺丝() : Affix(444, "发射螺丝", AffixFlags.DefaultVisible)
{
    protected override void Apply() => 生成效果();

    private void 生成效果() => 攻击属性?.是否被动攻击 = false;
}
