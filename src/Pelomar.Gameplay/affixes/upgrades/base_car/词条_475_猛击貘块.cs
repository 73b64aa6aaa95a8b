namespace Pelomar.Gameplay;

/// <summary>The base car hits 20% harder.</summary>
public sealed class 词条_475_猛击貘块() : BaseCarModule(475, "猛击貘块")
{
    protected override void Improve(SceneObject car) => Raise(car, 攻击属性枚举.百分比攻击力, 0.2f);
}
