namespace Pelomar.Gameplay;

/// <summary>Labels a unit with its kind of creature.</summary>
public sealed class 模块_生态属性 : Component
{
    public 属性 当前物种属性;

    /// <summary>The kinds of creature.</summary>
    public enum 属性
    {
        普通类,
        拟态类,
        防御类,
        飞禽类,
        水生类,
        昆虫类,
        隐匿类,
        真龙类,
        巨兽,
        猛兽,
    }
}
