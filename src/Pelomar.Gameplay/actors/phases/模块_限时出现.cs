/*
 * Counts 出现时间 down by frame time and activates 出现物体 once, when it runs out.
 */
namespace Pelomar.Gameplay;

/// <summary>Shows an object after a delay.</summary>
public sealed class 模块_限时出现 : Component
{
    public float 出现时间;
    [Authored] public SceneObject 出现物体 = null!;

    public bool 是否出现 { get; private set; }

    protected override void OnFrame() => 物体限时出现();

    private void 物体限时出现()
    {
        // Once set, this keeps a later hiding of the object from being undone.
        if (是否出现)
        {
            return;
        }

        出现时间 -= Clock.Delta;
        是否出现 = 出现时间 <= 0f;
        if (是否出现)
        {
            出现物体.SetActive(true);
        }
    }
}
