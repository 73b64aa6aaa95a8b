namespace Pelomar.Gameplay;

/// <summary>Walks the local hero, easing each axis. Sideways values count towards the left.</summary>
public sealed class 模块_玩家_移动 : HeroModule
{
    public float 过渡时间上下 = 0.1f;
    public float 过渡时间左右 = 0.1f;

    /// <summary>When false the input is ignored, but a conveyor still pushes.</summary>
    public bool 是否移动 = true;

    public float 上下程度;
    public float 左右程度;
    public float 目标上下程度;
    public float 目标左右程度;

    // The push of a conveyor.
    public float 受影响上下程度;
    public float 受影响左右程度;

    private float 过渡上下程度;
    private float 过渡左右程度;

    public bool HasInput => 目标上下程度 != 0f || 目标左右程度 != 0f;

    public void 移动切换(bool 是否移动值) => 是否移动 = 是否移动值;

    /// <summary>
    /// Moves a hero by a kit or a module. The owner's side moves it and reports where it is; the host moves a partner's
    /// fallen hero as well, since it keeps a fallen hero where it is, whatever the partner reports.
    /// </summary>
    public static void Carry(SceneObject hero, Vector2 to, bool isOwners)
    {
        if (isOwners || (Coop.IsHost && hero.Get<模块_玩家_死亡>() is { 是否玩家死亡: true }))
        {
            hero.Position = to;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (IsOwned && !IsDown)
        {
            移动实现();
        }
    }

    /// <summary>
    /// Where the host shows a partner's hero: within the fence that holds the host's own, and where it fell while it is
    /// down, as a fallen hero does not move. What the host itself moves a fallen hero by stays.
    /// </summary>
    protected override Vector2 HoldReported(Vector2 reported) => IsDown ? Position : PeerChecks.OnTheField(reported);

    private void 移动实现()
    {
        // In co-op the battle runs on under the pause menu, whose selection the same stick moves.
        var input = 是否移动 && !暂停菜单.HoldsBattleKeys ? Actions.移动.Value : Vector2.Zero;
        if (总结脚本.是否移动端)
        {
            input = input.Normalised;
        }

        (目标上下程度, 目标左右程度) = (input.Y, -input.X);
        上下程度 = Maths.SmoothDamp(上下程度, 目标上下程度 + 受影响上下程度, ref 过渡上下程度, 过渡时间上下, Clock.Delta);
        左右程度 = Maths.SmoothDamp(左右程度, 目标左右程度 + 受影响左右程度, ref 过渡左右程度, 过渡时间左右, Clock.Delta);
        Position += new Vector2(-左右程度, 上下程度) * Speed * Clock.Delta;
    }

    // A skill holds its hero still by taking its base speed away, which a flat bonus to the walk, as a perk's, must not
    // give back.
    private float Speed => 移动属性.移动速度 > 0f ? 移动属性.当前移动速度 : 0f;
}
