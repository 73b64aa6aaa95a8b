namespace Pelomar.Gameplay;

/// <summary>
/// Lets the hero pick up its own units with the mouse wheel or the d-pad, carry them in a swaying stack and put them down again.
/// In co-op the host's copy keeps both heroes' stacks, and the client only sends requests; the host tells the client
/// what each hero lifts and sets down, so that its copies of the units ride as the host's do.
/// </summary>
public sealed class 词条_100025_举起禽甲_玩家 : Component
{
    private const float Reach = 1f;

    private static readonly Vector2 Footprint = new(0.9f);
    private static readonly List<Vector2> DropOffsets = SpiralMatrixIII(7, 7);

    // Searches never nest, so every hero shares one list.
    private static readonly List<模块_基本属性> WithinReach = [];

    /// <summary>The stacks of the host's (or only) hero and of the client's, bottom first.</summary>
    public readonly List<SceneObject> holds = [], holds2 = [];

    private readonly List<Collider> softened = [];
    private 模块_玩家_死亡? 死亡;
    private 模块_玩家_移动? 移动;
    private SceneObject? 跟随对象1P;
    private SceneObject? 跟随对象2P;

    /// <summary>The offsets of a grid's cells from its middle one, in a square spiral that starts eastwards.</summary>
    public static List<Vector2> SpiralMatrixIII(int rows, int cols)
    {
        List<Vector2> cells = [Vector2.Zero];
        var (cell, heading) = (Vector2.Zero, Vector2.UnitX);
        for (var leg = 0; cells.Count < rows * cols; leg++)
        {
            for (var step = 0; step <= leg / 2; step++)
            {
                cell += heading;
                if ((uint)((int)cell.X + cols / 2) < cols && (uint)((int)cell.Y + rows / 2) < rows)
                {
                    cells.Add(cell);
                }
            }

            heading = new Vector2(-heading.Y, heading.X);
        }

        return cells;
    }

    public void 拾起机械() => PickUp(Owner, holds);

    public void 拾起机械_2P() => PickUp(跟随对象2P, holds2);

    public bool 放下机械() => PutDown(Owner, holds);

    public bool 放下机械_2P() => PutDown(跟随对象2P, holds2);

    protected override void OnStart()
    {
        死亡 = Get<模块_玩家_死亡>();
        移动 = Get<模块_玩家_移动>();
        if (Coop.IsHost)
        {
            Steam联机管理器.事件_联机消息广播_int.Add(接受操作广播);
        }
        else if (Coop.IsClient)
        {
            Steam联机管理器.事件_联机消息广播_int.Add(接受举起广播);
        }
    }

    protected override void OnLateFrame()
    {
        if (IsIdle())
        {
            return;
        }

        var isDead = (Coop.IsClient ? 跟随对象2P?.Get<模块_玩家_死亡>() : 死亡) is { 是否玩家死亡: true };
        // A wheel turned over the pause menu or the talent pick scrolls it, and lifts nothing behind it.
        var wheel = isDead ? -1f : 暂停菜单.HoldsBattleKeys ? 0f : Turn();
        if (Coop.IsClient)
        {
            if (wheel != 0f)
            {
                触发操作(wheel > 0f);
            }
        }
        else if (wheel < 0f)
        {
            放下机械();
        }
        else if (wheel > 0f)
        {
            拾起机械();
        }

        叠高摇晃与列表检测(跟随对象1P, holds);
        叠高摇晃与列表检测(跟随对象2P, holds2);
    }

    /// <summary>Whether this is the copy on the client's hero, which leaves both stacks to the host's hero.</summary>
    private bool IsIdle()
    {
        // The other hero may arrive some frames after this one.
        跟随对象1P ??= Coop.IsOnline ? 世界事件系统.HeroOf(联机状态.主机端) : Owner;
        跟随对象2P ??= Coop.IsOnline ? 世界事件系统.HeroOf(联机状态.客户端) : null;
        return 跟随对象2P == Owner;
    }

    /// <summary>
    /// Up lifts, down sets down: the wheel, or on a gamepad the d-pad, unless build mode nudges the unit in hand with it
    /// or a panel over the battle moves its selection with it.
    /// </summary>
    private static float Turn()
    {
        var pad = Input.Gamepad;
        var isTaken = 建造系统.是否建造模式 || Widgets.Selection?.Get<Selectable>() is { IsNavigable: true };
        var press = isTaken ? 0f
            : pad.WentDown(GamepadButton.Up) ? 1f
            : pad.WentDown(GamepadButton.Down) ? -1f
            : 0f;
        return Input.Mouse.Wheel != 0f ? Input.Mouse.Wheel : press;
    }

    private static void 触发操作(bool 是否拾起) =>
        Steam联机管理器.玩家_本地?.延迟发送消息广播(常数类.联机广播Key_突变_戴高帽2P拾起, 是否拾起 ? 1 : 0);

    private static Vector2 吸附位置(Vector2 位置) => PlacementGrid.Snap(位置);

    private static bool 射线检测(Vector2 position) =>
        Physics.OverlapBox(吸附位置(position), Footprint, PlacementGrid.Blockers) is not null;

    private static Vector2? FreeSpotNear(Vector2 position)
    {
        foreach (var offset in DropOffsets)
        {
            var spot = 吸附位置(position) + offset * 0.5f;
            if (!射线检测(spot))
            {
                return spot;
            }
        }

        return null;
    }

    private static void SetSimulated(List<SceneObject> units, bool isSimulated)
    {
        foreach (var unit in units)
        {
            unit.Get<Body>()?.IsSimulated = isSimulated;
        }
    }

    // The client's copies of the units that the host's heroes carry: they ride as the host's do, and neither shove the
    // hero under them nor take hits up there. Where they are the host says, with the rest of their positions.
    private void 接受举起广播(string key, int 值)
    {
        if (key != 常数类.联机广播Key_突变_戴高帽举起 || IsIdle() || Network.Find(值 >> 2) is not { } unit)
        {
            return;
        }

        var stack = (值 & 2) != 0 ? holds2 : holds;
        if ((值 & 1) != 0 && !stack.Contains(unit))
        {
            Lift(unit, stack);
        }
        else if ((值 & 1) == 0 && stack.Contains(unit))
        {
            Lower(unit, stack);
        }
    }

    private void 接受操作广播(string key, int 值)
    {
        // The partner's hero carries a copy too when its run has the ability; only the host's hero serves requests.
        if (key != 常数类.联机广播Key_突变_戴高帽2P拾起 || IsIdle())
        {
            return;
        }

        // A fallen hero puts its load down, as the host's own does, whatever its player asks.
        if (值 == 1 && 跟随对象2P?.Get<模块_玩家_死亡>() is not { 是否玩家死亡: true })
        {
            拾起机械_2P();
        }
        else
        {
            放下机械_2P();
        }
    }

    /// <summary>The nearest of the units within reach that can be lifted; a partner's request asks only its neighbours.</summary>
    private SceneObject? FindRecentMachine(SceneObject 单位)
    {
        世界事件系统.UnitsNear(~0, 单位.Position, Reach, WithinReach);
        var nearest = WithinReach
            .Where(unit => unit.初始阵营 == 阵营.友方 && !unit.HasFallen && unit.获取与此单位距离(单位.Position) < Reach)
            .Where(unit => !unit.HasRole(单位定位枚举.玩家))
            .Select(unit => unit.Owner)
            .Where(unit => unit.IsActive && !holds.Contains(unit) && !holds2.Contains(unit))
            .Where(unit => unit.Has<模块_全局加成实现>() && unit.Has<Body>() && !unit.Has<词条_100047_跟随玩家>())
            .MinBy(unit => Vector2.Distance(unit.Position, 单位.Position));
        WithinReach.Clear();
        return nearest;
    }

    private void PickUp(SceneObject? carrier, List<SceneObject> stack)
    {
        if (!carrier.IsAlive || FindRecentMachine(carrier) is not { } unit)
        {
            return;
        }

        unit.SetParent(carrier);
        Lift(unit, stack);
    }

    private void Lift(SceneObject unit, List<SceneObject> stack)
    {
        stack.Add(unit);

        // A solid load would shove the hero who stands under it.
        if (unit.Get<Collider>() is { IsTrigger: false } collider)
        {
            collider.IsTrigger = true;
            softened.Add(collider);
        }

        TellClient(unit, stack, isLifted: true);
    }

    private void Lower(SceneObject unit, List<SceneObject> stack)
    {
        // Safe until its next refresh of its figures, as a unit that has just been set down.
        unit.Require<模块_基本属性>().IsHeldAloft = false;
        if (unit.Get<Collider>() is { } collider && softened.Remove(collider))
        {
            collider.IsTrigger = false;
        }

        stack.Remove(unit);
        TellClient(unit, stack, isLifted: false);
    }

    private void TellClient(SceneObject unit, List<SceneObject> stack, bool isLifted)
    {
        if (Coop.IsHost && unit.Get<NetworkComponent>()?.NetworkId is { } id)
        {
            Coop.BroadcastAsHost(常数类.联机广播Key_突变_戴高帽举起, (id << 2) | (stack == holds2 ? 2 : 0) | (isLifted ? 1 : 0));
        }
    }

    /// <summary>False when there is nothing to put down or no room for it.</summary>
    private bool PutDown(SceneObject? carrier, List<SceneObject> stack)
    {
        if (!carrier.IsAlive || stack is not [.., var top])
        {
            return false;
        }

        if (top.IsAlive)
        {
            // What is being carried overhead takes up no ground.
            SetSimulated(stack, false);
            var free = FreeSpotNear(carrier.Position);
            SetSimulated(stack, true);
            if (free is not { } spot)
            {
                return false;
            }

            top.SetParent(null);
            (top.Position, top.Depth) = (spot, carrier.Depth);
            Lower(top, stack);
            return true;
        }

        stack.RemoveAt(stack.Count - 1);
        return true;
    }

    private void 叠高摇晃与列表检测(SceneObject? 跟随对象, List<SceneObject> 叠高列表)
    {
        if (!跟随对象.IsAlive)
        {
            return;
        }

        叠高列表.RemoveAll(static unit => !unit.IsAlive);
        var lean = (移动?.左右程度 ?? 0f) * 0.1f;
        for (var i = 0; i < 叠高列表.Count; i++)
        {
            var unit = 叠高列表[i].Require<模块_基本属性>();
            unit.IsHeldAloft = unit.单位分类 != 单位分类枚举.守卫;
            unit.当前是否无敌 |= unit.IsHeldAloft;
            unit.Owner.Depth = -0.1f * (i + 1);
            if (!Coop.IsClient)
            {
                var sway = (0.1f + 0.05f * i) * MathF.Sin(1.1f * i + Clock.Time % MathF.Tau);
                unit.Position = 跟随对象.Position + new Vector2(sway + lean * i, 0.75f + 0.25f * (i + 1));
            }
        }
    }
}
