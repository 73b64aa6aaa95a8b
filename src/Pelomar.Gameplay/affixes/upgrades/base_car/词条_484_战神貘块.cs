namespace Pelomar.Gameplay;

/// <summary>The base car attacks 15% faster and gains 30 block, and loses 0.5 range while it has more than 3.</summary>
public sealed class 词条_484_战神貘块() : BaseCarModule(484, "战神貘块")
{
    private const float LongRange = 3f;

    protected override void Improve(SceneObject car)
    {
        Raise(car, 攻击属性枚举.百分比攻击速度, 0.15f);
        Raise(car, 基本属性枚举.护甲, 30f);
        if (car.Get<模块_攻击属性>() is { 当前攻击范围: > LongRange })
        {
            Raise(car, 攻击属性枚举.攻击范围, -0.5f);
        }
    }
}
