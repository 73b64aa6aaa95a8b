namespace Pelomar.Gameplay;

/// <summary>1000 more health and 25% more resistance, for 10% less walking speed.</summary>
public sealed class 词条_100121_巨兽机甲() : Perk(100121, "巨兽机甲")
{
    protected override void Apply()
    {
        Add(基本属性枚举.生命值上限, 1000f);
        Add(基本属性枚举.抗性, 0.25f);
        Add(移动属性枚举.百分比移动速度, -0.1f);
    }
}
