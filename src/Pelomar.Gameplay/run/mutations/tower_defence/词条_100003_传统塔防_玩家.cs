/*
 * Sets the camera height one frame after the base car appears, or after the start if it already
 * stands.
 */
namespace Pelomar.Gameplay;

/// <summary>Draws the camera back to show the maze.</summary>
public sealed class 词条_100003_传统塔防_玩家 : Trait
{
    private const float MazeHeight = 8f;

    protected override void OnStart()
    {
        Partners.战斗事件.事件_基地车生成.Add(this, _ => 基地车放置());
        // A car that already stands will not raise the event again.
        if (Partners.基地车 is not null)
        {
            基地车放置();
        }
    }

    private static IEnumerator<Wait> 相机高度修改携程()
    {
        yield return Wait.NextFrame;
        Partners.Peek<摄像机固定>()?.设置相机高度(MazeHeight);
    }

    private void 基地车放置() => Run(相机高度修改携程());
}
