namespace Pelomar.Gameplay;

/// <summary>The base car gains 2 attack; with a trap on the field it pierces one more instead, 20% slower.</summary>
public sealed class 词条_474_尖锐貘块() : ScanningModule(474, "尖锐貘块", 单位分类枚举.陷阱)
{
    protected override void Improve(SceneObject car)
    {
        if (!是否加成)
        {
            Raise(car, 攻击属性枚举.攻击力, 2f);
            return;
        }

        Raise(car, 攻击属性枚举.穿透, 1f);
        Raise(car, 攻击属性枚举.百分比攻击速度, -0.2f);
        CarCry();
    }
}
