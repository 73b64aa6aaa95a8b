namespace Pelomar.Gameplay;

/// <summary>Creates a copy of a template at intervals, turned and scaled like its own object.</summary>
public sealed class 模块_定时生成 : Component
{
    [Authored] public Template 生成物 = null!;
    public float 计时器;
    public float x轴位移;
    public float y轴位移;

    public float 当前计时器;

    /// <summary>The side that the areas it makes fight on, and whom they credit; by default their own.</summary>
    public 阵营? 所属阵营;
    public SceneObject? 攻击者;

    protected override void OnStart() => 当前计时器 = 计时器;

    protected override void OnFrame()
    {
        当前计时器 -= Clock.Delta;
        if (当前计时器 > 0f)
        {
            return;
        }

        var made = 伤害精灵对象池.生成(生成物, Position + new Vector2(x轴位移, y轴位移), Owner.Rotation);
        made.LocalScale = Owner.LocalScale;
        if (所属阵营 is { } side && made.Get<模块_范围伤害精灵>() is { } area)
        {
            (area.伤害数据.攻击者, area.伤害数据.所属阵营) = (攻击者.IfAlive(), side);
        }

        // The next one is timed from the moment this one was due: restarted whole, a long frame gave its rest away.
        当前计时器 += 计时器;
    }
}
