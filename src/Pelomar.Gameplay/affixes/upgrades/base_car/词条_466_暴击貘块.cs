namespace Pelomar.Gameplay;

/// <summary>The base car's crits deal 50% more.</summary>
public sealed class 词条_466_暴击貘块() : BaseCarModule(466, "暴击貘块")
{
    public float 加成属性 = 1f;

    protected override void Improve(SceneObject car) => Raise(car, 攻击详细属性枚举.暴击倍率, 0.5f);
}
