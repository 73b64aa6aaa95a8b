/*
 * Follows the health lost according to 模块_阶段判断器 with a gauge every frame, and turns the separate
 * health bar white for a moment whenever 受到伤害 is called.
 */
namespace Pelomar.Gameplay;

/// <summary>On the base car: the gauge towards its next burst, and the alarm when it is hit.</summary>
public sealed class 基地车放置和爆炸条UI : Component
{
    public const string HealthBarName = "基地车UI血条";

    private const float SmallestLossShown = 10f;
    private const float FlashSeconds = 0.15f;

    public static readonly Colour HealthColour = new(0.4386792f, 1f, 0.4556952f);

    public BarRenderer? 爆炸进度条;

    private 模块_阶段判断器? 阶段判断器;
    private Image? 基地车UI血条;

    protected override void OnStart()
    {
        阶段判断器 = Get<模块_阶段判断器>();
        基地车UI血条 = SceneObject.Find(HealthBarName)?.Get<Image>();
    }

    protected override void OnFrame() => 显示自爆条();

    public void 受到伤害()
    {
        if (!基地车UI血条.IsAlive)
        {
            return;
        }

        基地车UI血条.Colour = Colour.White;
        // A further hit drops the pending reset, so the white lasts 0.15 seconds from the latest
        // hit.
        Cancel(受伤结束);
        After(FlashSeconds, 受伤结束);
        广播器.Announce("战斗场景_基地受到攻击广播", 3f);
    }

    private void 受伤结束() => 基地车UI血条?.Colour = HealthColour;

    private void 显示自爆条()
    {
        if (爆炸进度条 is null || 阶段判断器 is null)
        {
            return;
        }

        爆炸进度条.Owner.SetActive(阶段判断器.损失生命 >= SmallestLossShown);
        // The gauge is the loss as a share of X: 50 lost against 200 gives 0.25.
        爆炸进度条.Amount = 阶段判断器.损失生命 / 阶段判断器.阈值数值.X;
    }
}
