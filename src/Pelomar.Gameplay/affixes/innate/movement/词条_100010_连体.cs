namespace Pelomar.Gameplay;

/// <summary>One part of a conjoined creature: trails after the part that it hangs from.</summary>
public sealed class 词条_100010_连体() : MarchingOrder(10009, "孵化蚂蚁", AffixFlags.DefaultVisible)
{
    public SceneObject? 父物体;

    protected override SceneObject? Goal => 父物体;

    /// <summary>One step of catching up: 20% faster while it lags, back to normal once it is close.</summary>
    public void 移动速度补偿()
    {
        if (!父物体.IsAlive || 移动属性 is not { 前进副目标: { } goal } walking)
        {
            return;
        }

        walking.变化百分比移动速度 = Vector2.Distance(goal.Position, Position) >= 0.5f ? walking.变化百分比移动速度 + 0.2f : 0f;
        walking.运算移动速度();
    }
}
