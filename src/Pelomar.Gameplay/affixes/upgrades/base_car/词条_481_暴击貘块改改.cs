namespace Pelomar.Gameplay;

/// <summary>The base car's crits deal 20% more for every 1,000 health it has.</summary>
public sealed class 词条_481_暴击貘块改改() : BaseCarModule(481, "暴击貘块改改")
{
    protected override void Improve(SceneObject car)
    {
        if (car.Get<模块_基本属性>() is not { 当前生命值: > 0f } health)
        {
            return;
        }

        Raise(car, 攻击详细属性枚举.暴击倍率, 0.2f * MathF.Floor(health.当前生命值 / 1000f));
        CarCry();
    }
}
