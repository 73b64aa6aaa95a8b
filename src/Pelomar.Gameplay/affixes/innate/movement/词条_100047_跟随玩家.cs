namespace Pelomar.Gameplay;

/// <summary>Makes a unit follow its player's hero, hurrying whenever it falls behind.</summary>
public sealed class 词条_100047_跟随玩家() : Affix(100047, "跟随玩家", AffixFlags.Default)
{
    public bool 跟随补偿 = true;
    public bool 是否只跟随主机;

    /// <summary>The hero that it follows.</summary>
    public SceneObject? 父物体;

    protected override void Apply()
    {
        After(0.2f, 获取玩家);
        Every(0f, 0.1f, 移动速度补偿);
    }

    protected override void OnFrame()
    {
        if (父物体.IsAlive)
            移动属性?.前进副目标 = 父物体;
    }

    private void 获取玩家()
    {
        var side = 是否只跟随主机 && Coop.IsOnline ? 联机状态.主机端 : 基本属性.所属玩家;
        父物体 = 世界事件系统.HeroOf(side) ?? 父物体;
    }

    private void 移动速度补偿()
    {
        if (!跟随补偿 || !父物体.IsAlive || 移动属性 is not { } movement || !movement.前进副目标.IsAlive)
            return;

        var lags = Vector2.Distance(movement.前进副目标.Position, Position) >= 1f;
        movement.变化百分比移动速度 = lags ? movement.变化百分比移动速度 + 0.1f : 0f;
        movement.运算移动速度();
    }
}
