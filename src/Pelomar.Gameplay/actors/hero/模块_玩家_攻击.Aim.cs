namespace Pelomar.Gameplay;

// Aiming: at the mouse, along the stick, or at the nearest target while the stick rests.
public sealed partial class 模块_玩家_攻击
{
    private const float AimPointSpeed = 5f;
    private const float AutoAimPause = 0.5f;

    /// <summary>Objects with any of these roles are never targeted.</summary>
    public List<单位定位枚举> 排除的单位定位 = [];

    /// <summary>Objects with any of these roles are targeted only when nothing else is in range.</summary>
    public List<单位定位枚举> 消极的单位定位 = [];

    public Vector2 瞄准方向;
    public bool 是否自动瞄准 = true;

    private readonly List<SceneObject> 敌方 = [];
    private bool 原版是否自动射击;

    // The owner's own aim point: on a client 目标 is overwritten by the host's late echo.
    private Vector2 aimPoint;

    public void 旋转炮口角度(Vector2 方向) => 枪位置.Rotation = 方向.Angle;

    public void 自动瞄准(bool 值) => 是否自动瞄准 = 值;

    public IEnumerator<Wait> 协程_暂停自动瞄准()
    {
        是否自动瞄准 = false;
        yield return Wait.Seconds(AutoAimPause);
        是否自动瞄准 = true;
    }

    /// <summary>Has auto-fire leave enemies and mines alone and clear the clutter.</summary>
    public void 是否只打杂物(bool 是否)
    {
        if (!是否)
        {
            排除的单位定位.Remove(单位定位枚举.敌人);
            排除的单位定位.Remove(单位定位枚举.矿山);
            if (!原版是否自动射击)
            {
                切换自动攻击(false);
            }
        }
        else if (!排除的单位定位.Contains(单位定位枚举.敌人))
        {
            原版是否自动射击 = 是否自动攻击;
            切换自动攻击(true);
            排除的单位定位 = [.. 排除的单位定位.Union([单位定位枚举.敌人, 单位定位枚举.矿山])];
        }
    }

    public void 检索目标()
    {
        if (WorldPointer.UsesMouse)
        {
            return;
        }

        敌方.Clear();
        Partners.Get<阵营数据库>().CollectHostiles(基本属性.当前阵营, Position, 攻击属性.当前攻击范围, 敌方);
        var (nearest, distance) = Nearest(passive: false);
        if (nearest is null)
        {
            (nearest, distance) = Nearest(passive: true);
        }

        攻击属性.攻击目标 = distance < 攻击属性.当前攻击范围 ? nearest : null;
    }

    // One right at the edge of the range is not shot, but it still keeps the passive ones out. Among equally near
    // passive ones the tie goes the other way, as it does for a unit's gun.
    private (SceneObject? Nearest, float Distance) Nearest(bool passive)
    {
        SceneObject? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var candidate in 敌方)
        {
            var distance = Vector2.Distance(candidate.Position, Position);
            if ((distance < best || (passive && distance == best)) && IsWanted(candidate.Get<模块_基本属性>(), passive))
            {
                (nearest, best) = (candidate, distance);
            }
        }

        return (nearest, best);
    }

    private bool IsWanted(模块_基本属性? unit, bool passive) => unit is null
        || (!unit.当前是否无敌 && !unit.HasAnyRole(排除的单位定位) && unit.HasAnyRole(消极的单位定位) == passive);

    private void 瞄准实现()
    {
        var (lastDirection, lastPoint) = (瞄准方向, aimPoint);
        if (WorldPointer.UsesMouse)
        {
            aimPoint = WorldPointer.Pointed(aimPoint);
            瞄准方向 = Towards(aimPoint);
        }
        else
        {
            AimByStick(Actions.瞄准.Value.Normalised);
        }

        目标 = aimPoint;
        if (!Coop.IsOnline)
        {
            旋转炮口角度(瞄准方向);
            return;
        }

        if (瞄准方向 != lastDirection)
        {
            Network.Call(旋转炮口角度_cmd, 瞄准方向);
        }

        if (aimPoint != lastPoint)
        {
            Network.Call(同步目标属性, aimPoint);
        }
    }

    private void AimByStick(Vector2 stick)
    {
        var target = 攻击属性.攻击目标.IfAlive();
        if (stick != Vector2.Zero)
        {
            瞄准方向 = stick;
        }
        else if (是否自动瞄准 && target is not null)
        {
            瞄准方向 = Towards(target.Position);
        }

        aimPoint = WorldPointer.KeptOnScreen(
            是否自动攻击 && target is not null ? target.Position : aimPoint + (stick * AimPointSpeed * Clock.Delta));
    }

    // From the gun and not from the feet, so that shots pass through the point aimed at.
    private Vector2 Towards(Vector2 point) => (point - 枪位置.Position).Normalised;

    [Command]
    private void 旋转炮口角度_cmd(Vector2 方向) => Network.Call(旋转炮口角度_rpc, 方向);

    [RemoteCall]
    private void 旋转炮口角度_rpc(Vector2 方向) => 旋转炮口角度(方向);

    /// <summary>A partner's hero aims within the fence that holds it, as its reported position is held there.</summary>
    [Command]
    private void 同步目标属性(Vector2 值) => 目标 = IsOwned ? 值 : PeerChecks.OnTheField(值);
}
