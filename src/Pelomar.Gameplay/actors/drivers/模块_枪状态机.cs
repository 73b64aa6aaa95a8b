namespace Pelomar.Gameplay;

/// <summary>Animates a hand-held gun while the mouse button is held, and hides it in build mode.</summary>
public sealed class 模块_枪状态机 : Component
{
    private Animator? 枪动画;
    private Renderer? look;
    private bool 是否建造;

    protected override void OnStart()
    {
        var 枪 = SceneObject.Find("枪");
        枪动画 = 枪?.Get<Animator>();
        look = 枪?.Get<Renderer>();
    }

    protected override void OnFrame()
    {
        射击判断();
        look?.Enabled = !是否建造;
        是否建造 = 建造系统.是否建造模式;
    }

    private void 射击判断() => 枪动画?.SetBool(AnimationFlags.是否射击, Input.Mouse.IsHeld(MouseButton.Left));
}
