/*
 * Picks its art once at start from the two degrees, then writes those degrees into the hero's
 * movement component for as long as trigger contact lasts, and zeros when contact ends.
 */
namespace Pelomar.Gameplay;

/// <summary>A conveyor tile, which pushes the hero while it stands on it.</summary>
public sealed class 模块_传送带 : Component
{
    public float 传送上下程度;
    public float 传送左右程度;
    [Authored] public SceneObject 传送带_上下 = null!;
    [Authored] public SceneObject 传送带_左右 = null!;

    /// <summary>Vertical, rightward, leftward.</summary>
    public SceneObject[] 传送带_底座 = [];
    public SceneObject? 预览图;

    protected override void OnStart()
    {
        var isVertical = 传送上下程度 != 0f;
        预览图?.SetActive(false);
        // A non-zero vertical degree wins over any horizontal one; an array too short for the
        // chosen index shows no base instead of throwing.
        传送带_底座.ElementAtOrDefault(isVertical ? 0 : 传送左右程度 > 0f ? 1 : 2)?.SetActive(true);
        (isVertical ? 传送带_上下 : 传送带_左右).SetActive(true);
        传送带_上下.LocalScale = new Vector2(1f, 传送上下程度 >= 0f ? 1f : -1f);
        // Mirrored for rightward: a 传送左右程度 of 2 gives an x scale of -1, and -2 gives 1.
        传送带_左右.LocalScale = new Vector2(传送左右程度 >= 0f ? -1f : 1f, 1f);
    }

    protected override void OnTriggerStay(Collider other) => Push(other.Owner, 传送上下程度, 传送左右程度);

    protected override void OnTriggerExit(Collider other) => Push(other.Owner, 0f, 0f);

    private static void Push(SceneObject target, float vertical, float horizontal)
    {
        if (target.Get<模块_基本属性>() is { 单位类型: 单位类型枚举.玩家地面单位 } && target.TryGet<模块_玩家_移动>(out var hero))
        {
            (hero.受影响上下程度, hero.受影响左右程度) = (vertical, horizontal);
        }
    }
}
