namespace Pelomar.Gameplay;

/// <summary>The base car attacks 5% faster, and with a guard on the field also hits 5% harder.</summary>
public sealed class 词条_467_攻速貘块() : ScanningModule(467, "攻速貘块", 单位分类枚举.守卫)
{
    protected override void Improve(SceneObject car)
    {
        Raise(car, 攻击属性枚举.百分比攻击速度, 0.05f);
        if (是否加成)
        {
            Raise(car, 攻击属性枚举.百分比攻击力, 0.05f);
            CarCry();
        }
    }
}
