namespace Pelomar.Gameplay;

/// <summary>When it arrives, every friend within its taunt's reach gains 2 block for good.</summary>
public sealed class 词条_430_狐假狮威() : TauntAuraAffix(430, "狐假狮威"), IForeseeable
{
    private const float Block = 2f;

    // It stands within its own taunt.
    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.格挡), figures.Unit.Owner.Has<模块_光环>() && figures.Unit.Owner.Has<模块_光环_仇恨>() ? Block : 0f);

    protected override void Apply()
    {
        base.Apply();
        ScanFirst();
        光环效果();
    }

    protected override void Affect(模块_光环.距离单元 friend)
    {
        friend.基本属性.变化格挡值 += Block;
        friend.基本属性.运算格挡值();
    }
}
