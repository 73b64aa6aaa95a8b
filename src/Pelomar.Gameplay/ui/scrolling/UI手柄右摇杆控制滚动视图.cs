/*
 * Shifts the content panel by a fixed step each frame against the vertical sign of 瞄准, so a slight
 * tilt scrolls as fast as a full one.
 */
namespace Pelomar.Gameplay;

/// <summary>Scrolls a list with the right stick.</summary>
public sealed class UI手柄右摇杆控制滚动视图 : Component
{
    private const float Step = 2;

    [Authored] public SceneObject 内容面板 = null!;

    private InputAction? 瞄准;

    protected override void OnStart() => 瞄准 = 输入管理器.输入脚本?.战斗模式.瞄准;

    protected override void OnFrame()
    {
        if (瞄准 is { Value.Y: not 0 and var tilt })
        {
            内容面板.Position -= new Vector2(0, MathF.Sign(tilt) * Step);
        }
    }
}
