namespace Pelomar.Gameplay;

/// <summary>
/// Half a second after it arrives, the base car gains 0.1 range, and 10 block if it reflects damage by then: a
/// reflection module placed at the same time counts.
/// </summary>
public sealed class 词条_469_远射貘块() : BaseCarModule(469, "远射貘块")
{
    protected override void Apply() => After(0.5f, 生成效果);

    protected override void Improve(SceneObject car)
    {
        Raise(car, 攻击属性枚举.攻击范围, 0.1f);
        if (car.Get<模块_基本属性>() is { 当前反伤值: > 0f })
        {
            Raise(car, 基本属性枚举.护甲, 10f);
            CarCry();
        }
    }
}
