/*
 * Counts the timer down by frame time and, from zero on, switches the button on in every frame.
 */
namespace Pelomar.Gameplay;

/// <summary>Shows a button after a delay.</summary>
public sealed class 按钮出现 : Component
{
    public float 计时器;
    [Authored] public SceneObject 按钮 = null!;

    protected override void OnFrame() => 控制按钮出现();

    private void 控制按钮出现()
    {
        计时器 -= Clock.Delta;
        if (计时器 <= 0f)
        {
            按钮.SetActive(true);
        }
    }
}
