namespace Pelomar.Gameplay;

/// <summary>The base car gains 3% crit chance and 0.15 range.</summary>
public sealed class 词条_473_暴击貘块改() : BaseCarModule(473, "暴击貘块改")
{
    public float 加成属性 = 1f;

    protected override void Improve(SceneObject car)
    {
        Raise(car, 攻击详细属性枚举.暴击率, 0.03f);
        Raise(car, 攻击属性枚举.攻击范围, 0.15f);
    }
}
