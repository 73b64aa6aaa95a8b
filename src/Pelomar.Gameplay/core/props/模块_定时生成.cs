namespace Pelomar.Gameplay;

/// <summary>Creates a copy of a template at intervals, turned and scaled like its own object.</summary>
public sealed class 模块_定时生成 : Component
{
    [Authored] public Template 生成物 = null!;
    public float 计时器;
    public float x轴位移;
    public float y轴位移;

    public float 当前计时器;

    protected override void OnStart() => 当前计时器 = 计时器;

    protected override void OnFrame()
    {
        当前计时器 -= Clock.Delta;
        if (当前计时器 > 0f)
            return;

        生成物.Create(Position + new Vector2(x轴位移, y轴位移), Owner.Rotation).LocalScale = Owner.LocalScale;
        当前计时器 = 计时器;
    }
}
