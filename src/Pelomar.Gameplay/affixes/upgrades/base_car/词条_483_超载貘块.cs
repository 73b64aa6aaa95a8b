namespace Pelomar.Gameplay;

/// <summary>The base car hits 40% harder, for 30% less resistance.</summary>
public sealed class 词条_483_超载貘块() : BaseCarModule(483, "超载貘块")
{
    protected override void Improve(SceneObject car)
    {
        Raise(car, 攻击属性枚举.百分比攻击力, 0.4f);
        Raise(car, 基本属性枚举.抗性, -0.3f);
    }
}
