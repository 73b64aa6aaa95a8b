namespace Pelomar.Gameplay;

/// <summary>The base car's crits deal 30% more and it attacks 3% faster; it shrinks by a tenth, down to 0.3.</summary>
public sealed class 词条_476_基地车缩小装置() : ResizeModule(476, "基地车缩小装置", step: -0.1f, bound: 0.4f)
{
    protected override void Improve(SceneObject car)
    {
        Raise(car, 攻击详细属性枚举.暴击倍率, 0.3f);
        Raise(car, 攻击属性枚举.百分比攻击速度, 0.03f);
        Resize(car);
    }
}
