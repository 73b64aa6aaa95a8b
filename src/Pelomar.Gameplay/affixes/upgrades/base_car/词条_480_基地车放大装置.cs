namespace Pelomar.Gameplay;

/// <summary>The base car gains 3% crit chance and 20 block; it grows by a tenth, up to 1.8.</summary>
public sealed class 词条_480_基地车放大装置() : ResizeModule(480, "基地车放大装置", step: 0.1f, bound: 1.7f)
{
    protected override void Improve(SceneObject car)
    {
        Raise(car, 攻击详细属性枚举.暴击率, 0.03f);
        Raise(car, 基本属性枚举.护甲, 20f);
        Resize(car);
    }
}
