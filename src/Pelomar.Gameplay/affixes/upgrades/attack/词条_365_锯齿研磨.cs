namespace Pelomar.Gameplay;

/// <summary>Every shot grinds the unit sharper and thinner: 1% more attack and 1% less resistance, for good.</summary>
public sealed class 词条_365_锯齿研磨() : Affix(365, "锯齿研磨")
{
    private const float Sharper = 0.01f;
    private const float Thinner = -0.01f;

    private void 攻击发动()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, Sharper);
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.抗性, Thinner);
    }
}
