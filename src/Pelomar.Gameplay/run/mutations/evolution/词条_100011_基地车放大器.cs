namespace Pelomar.Gameplay;

/// <summary>
/// The unit is half its size, with 30% less health, 30% faster attacks and 90% faster feet, and its shots shrink
/// with it; it leaves a power pickup as it arrives.
/// </summary>
public sealed class 词条_100011_基地车放大器() : Affix(100011, "基地车放大", AffixFlags.DefaultVisible)
{
    private static readonly Vector2 Shrink = new(0.5f);

    public 模块_攻击? 攻击;

    protected override void Apply() => 修改属性();

    private void 修改属性()
    {
        Drop(预制体.动力);
        ShrinkBy(Owner, Shrink);
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.百分比生命上限, -0.3f);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, 0.3f);
        增加移动属性(Owner, 移动属性枚举.百分比移动速度, 0.9f);
    }

    private void 攻击发动()
    {
        攻击 ??= 攻击模块;
        if (攻击?.LastShot is { } shot)
        {
            ShrinkBy(shot.Owner, Owner.LocalScale * 0.5f);
        }
    }
}
