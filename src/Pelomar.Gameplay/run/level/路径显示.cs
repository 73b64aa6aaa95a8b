/*
 * Keeps two routes to the base car up to date, and fades their lines separately from working them
 * out. The car's placing, and a map rebuild while it is alive, request both routes from the
 * navigation maps, whose answers end in Draw. The static switches reach the enabled displays
 * through a shared list, which OnEnabled and OnDisabled maintain. A rebuild also flashes both
 * lines, which then return to the state last switched.
 */
namespace Pelomar.Gameplay;

/// <summary>Draws the ground and air routes from one spawn gate to the base car.</summary>
public sealed class 路径显示 : Component
{
    private const int FadeSteps = 10;
    private const float FadeStepSeconds = 0.1f;
    private const float FlashSeconds = 2f;
    private const float BlockerResistanceLoss = 4f;

    public static readonly List<路径显示> 路径显示列表 = [];
    /// <summary>
    /// Shared by all displays and written here only while the player's setting is on, so a switch
    /// made while it is off leaves them as they were.
    /// </summary>
    public static bool 是否地面渲染 = true;
    public static bool 是否空中渲染 = true;

    [Authored] public LineRenderer 线渲染_地面 = null!;
    [Authored] public LineRenderer 线渲染_空中 = null!;

    private SceneObject? 基地车;
    private Routine? 当前协程;

    public static void 开关路径显示(bool 开关) => 开关路径显示(开关, 开关);

    public static void 开关路径显示(bool 地面开关, bool 空中开关)
    {
        foreach (var display in 路径显示列表)
        {
            display.开关路径显示_私有(地面开关, 空中开关);
        }
    }

    protected override void OnEnabled()
    {
        路径显示列表.Add(this);
        Partners.Find<事件管理器_战斗>()?.事件_基地车生成.Add(基地车放置);
        导航管理器.事件_重新生成地图.Add(地图障碍物改变);
    }

    protected override void OnDisabled()
    {
        路径显示列表.Remove(this);
        Partners.Peek<事件管理器_战斗>()?.事件_基地车生成.Remove(基地车放置);
        导航管理器.事件_重新生成地图.Remove(地图障碍物改变);
    }

    public void 基地车放置(SceneObject 单位)
    {
        基地车 = 单位;
        获取地面路径(单位);
        获取空中路径(单位);
    }

    public void 地图障碍物改变()
    {
        if (基地车.IsAlive)
        {
            基地车放置(基地车);
        }

        // Ends a flash still running, so that its end cannot cut the new one short.
        StopRoutines();
        Run(临时开启线渲染协程());
    }

    private void 开关路径显示_私有(bool 地面开关, bool 空中开关)
    {
        if (设置管理器.是否路径显示)
        {
            (是否地面渲染, 是否空中渲染) = (地面开关, 空中开关);
            线渲染同步();
        }
        else
        {
            StopRoutines();
            SetOpacity(Vector2.Zero);
        }
    }

    private void 线渲染同步()
    {
        // After a flash, the lines of a player who has switched them off go out again.
        var shown = 设置管理器.是否路径显示;
        // Two fades at once would overwrite each other's opacity.
        当前协程?.Stop();
        当前协程 = Run(线渲染效果过渡协程(shown && 是否地面渲染 ? 1f : 0f, shown && 是否空中渲染 ? 1f : 0f));
    }

    private IEnumerator<Wait> 临时开启线渲染协程()
    {
        当前协程 = Run(线渲染效果过渡协程(1f, 1f));
        yield return Wait.Seconds(FlashSeconds);
        线渲染同步();
    }

    private IEnumerator<Wait> 线渲染效果过渡协程(float 地面目标值, float 空中目标值)
    {
        var start = new Vector2(线渲染_地面.Opacity, 线渲染_空中.Opacity);
        var target = new Vector2(地面目标值, 空中目标值);
        // Ten steps of 0.1 s make one second: from 0 to 1, step 3 sets 0.3, and the target itself
        // is set after the loop. Lines already at their target skip the wait.
        for (var step = 0; step < FadeSteps && start != target; step++)
        {
            SetOpacity(Vector2.Lerp(start, target, (float)step / FadeSteps));
            yield return Wait.Seconds(FadeStepSeconds);
        }

        SetOpacity(target);
    }

    /// <summary>
    /// X is the ground line, Y the air line.
    /// </summary>
    private void SetOpacity(Vector2 opacity) => (线渲染_地面.Opacity, 线渲染_空中.Opacity) = (opacity.X, opacity.Y);

    private void 获取地面路径(SceneObject 目标单位) => Request(Partners.Peek<导航管理器>()?.地面导航地图, 目标单位, 渲染地面路径);

    private void 获取空中路径(SceneObject 目标单位) => Request(Partners.Peek<导航管理器>()?.空中导航地图, 目标单位, 渲染空中路径);

    private void 渲染地面路径(List<Vector2>? 路径) => Draw(线渲染_地面, 路径);

    private void 渲染空中路径(List<Vector2>? 路径) => Draw(线渲染_空中, 路径);

    private void Request(NavigationMap? map, SceneObject target, Action<List<Vector2>?> answer)
    {
        var goal = target.Position;
        // A goal on unwalkable ground is replaced by the nearest edge point. Without a map nothing
        // is requested, and the line keeps its points.
        map?.RequestPath(Position, map.IsWalkable(goal) ? goal : map.NearestEdgePoint(goal), answer);
    }

    private void Draw(LineRenderer line, List<Vector2>? path)
    {
        // Only null counts as blocked; the line then keeps its former points.
        if (path is null)
        {
            路径不可行处理();
        }
        else
        {
            line.SetPoints([.. path]);
        }
    }

    /// <summary>Warns the player and opens a way through the unit that closed the last gap.</summary>
    private static void 路径不可行处理()
    {
        Partners.系统事件.触发_广播(Texts.General("战斗场景_传统塔防_行进路线堵死提醒"), 2f);
        var (unit, wall) = 词条_100001_传统塔防.让路建筑();
        if (unit.IfAlive()?.Get<模块_基本属性>() is { } blocker)
        {
            blocker.是否无敌 = false;
            // Lowered on each failed answer, so two failures that find the same unit take 8.
            blocker.抗性 -= BlockerResistanceLoss;
            var effect = Partners.引用器.特效.不合理异常特效;
            effect.Create(blocker.Owner);
            粒子对象池.Play(effect, blocker.Position)?.SetParent(blocker.Owner);
        }

        if (wall.IfAlive() is { } obstacle)
        {
            obstacle.Destroy();
            Partners.Get<导航管理器>().重新生成地图();
        }
    }
}
