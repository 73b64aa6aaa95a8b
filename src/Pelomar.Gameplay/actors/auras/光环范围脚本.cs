namespace Pelomar.Gameplay;

/// <summary>Draws a radius on the ground, with a <see cref="RingRenderer"/> of diameter 1 that it scales.</summary>
public sealed class 光环范围脚本 : Component
{
    public static readonly Colour 默认颜色_光环 = new(0f, 1f, 0.14f, 0.5f);
    public static readonly Colour 默认颜色_光环渐变 = new(0f, 0.9f, 0.1f, 0.3f);

    public float 光环范围 = 1f;
    public float 光环宽度 = 0.15f;

    private RingRenderer Ring => field ??= Owner.GetOrAdd<RingRenderer>();

    /// <summary>The radius that a unit or a template's specimen prefers to show, if it has one.</summary>
    public static float? PreferredRadius(SceneObject unit) => unit.Get<模块_基本属性>()?.显示范围首选项 switch
    {
        模块_基本属性.显示范围类型枚举.攻击范围 => unit.Get<模块_攻击属性>()?.攻击范围,
        模块_基本属性.显示范围类型枚举.嘲讽范围 => unit.Get<模块_光环_仇恨>()?.光环范围,
        模块_基本属性.显示范围类型枚举.治疗范围 => unit.Get<模块_光环_治疗>()?.光环范围,
        模块_基本属性.显示范围类型枚举.索敌范围 => unit.Get<模块_光环_索敌>()?.光环范围,
        模块_基本属性.显示范围类型枚举.特殊范围 => unit.Get<模块_光环_属性加成>()?.光环范围,
        模块_基本属性.显示范围类型枚举.自定义1 => unit.Get<模块_自定义范围显示>()?.范围,
        _ => null,
    };

    public void 传入单位(SceneObject 单位)
    {
        if (!单位.Has<模块_基本属性>())
        {
            return;
        }

        修改光环颜色与渐变颜色(默认颜色_光环, 默认颜色_光环渐变);
        if (PreferredRadius(单位) is { } radius)
        {
            修改光环范围(radius);
        }
    }

    public void 修改光环范围(float 半径)
    {
        光环范围 = 半径;
        Owner.LocalScale = new Vector2(MathF.Max(0f, 2f * 半径 - 0.5f)) / BodySize;
        修改光环宽度(光环宽度);
    }

    public void 修改光环宽度(float 宽度)
    {
        光环宽度 = 宽度;
        Ring.Width = 光环范围 > 0f ? 宽度 / 光环范围 * 0.5f * Ring.Radius : 0f;
    }

    public void 修改光环颜色(Colour 颜色) => Ring.Colour = 颜色;

    public void 修改光环渐变颜色(Colour 渐变颜色) => Ring.Glow = 渐变颜色;

    public void 修改光环颜色与渐变颜色(Colour 颜色, Colour 渐变颜色)
    {
        修改光环颜色(颜色);
        修改光环渐变颜色(渐变颜色);
    }

    protected override void OnStart() => 修改光环范围(光环范围);

    // A range is a distance on the ground whatever the size of the body the ring sits on: a unit that has shrunk or
    // grown showed a ring of its range times its size.
    private Vector2 BodySize => Owner.Parent?.Scale is { X: > 0f, Y: > 0f } size ? size : Vector2.One;
}
