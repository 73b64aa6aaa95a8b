namespace Pelomar.Gameplay;

/// <summary>
/// The base car fires one more projectile, each 5 degrees further apart, 50% slower; at most four more in all.
/// </summary>
public sealed class 词条_479_紧急炮口拓展() : BaseCarModule(479, "紧急炮口拓展")
{
    private const int MostBefore = 3;

    protected override void Improve(SceneObject car)
    {
        if (car.Get<模块_攻击属性>() is not { 额外弹丸数量: <= MostBefore })
        {
            return;
        }

        Raise(car, 攻击属性枚举.额外弹丸数量, 1f);
        Raise(car, 攻击属性枚举.额外弹丸角度, 5f);
        Raise(car, 攻击属性枚举.百分比攻击速度, -0.5f);
        CarCry();
    }
}
