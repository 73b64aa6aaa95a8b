namespace Pelomar.Gameplay;

/// <summary>The battle camera's rig: follows the hero, leans towards the aim and zooms.</summary>
[LivesOn(常数类.命名_摄像机)]
public sealed class 摄像机固定 : Component
{
    /// <summary>What the rig moves towards.</summary>
    public enum 相机移动模式枚举 { 无, 跟随目标, 固定位置 }

    private const float WideAspect = 1.77f;
    private const float FollowTime = 0.5f;
    private const float ZoomTime = 0.2f;
    private const float ZoomDuration = 1.5f;

    public Camera? 摄像机;
    public 相机移动模式枚举 相机移动模式 = 相机移动模式枚举.跟随目标;
    public SceneObject? 跟随目标;
    public Vector2 跟随位置偏移;
    public float 跟随鼠标补偿数值 = 2f;
    public Vector2 固定位置;

    /// <summary>World units of half-height to one step of camera height.</summary>
    public float ViewScale = 1f;

    /// <summary>What the view keeps within while it follows; on an axis where it is larger, it is centred.</summary>
    public Rect? Bounds;

    /// <summary>How far the HUD reaches in from each side of the screen, in the units that screens are drawn in.</summary>
    /// <remarks>The view may go that much further past <see cref="Bounds"/>, so that nothing at their edge stays under it.</remarks>
    public Edges HudMargins;

    /// <summary>The same on a touch screen, whose controls take more room.</summary>
    public Edges TouchHudMargins;

    /// <summary>The half-height that the view is zooming to.</summary>
    public float 相机高度;

    // What the height requested last was corrected by for the screen's shape, so that a resize can redo it.
    private float? shapeCorrection;
    private Vector2 实际位置;
    private Vector2 过渡位置;
    private Vector2 跟随目标位置;

    public float 当前相机高度
    {
        get => (摄像机?.HalfHeight ?? 0f) / ViewScale;
        set => 摄像机?.HalfHeight = value * ViewScale;
    }

    protected override void OnStart()
    {
        Partners.Find<事件管理器_战斗>()?.事件_基地车生成.Add(基地车放置);
        摄像机 ??= Camera.Main;
        跟随目标 ??= Partners.玩家 ?? SceneObject.Find("出生点");
        跟随目标位置 = Position;
        Position = 实际位置 = WithinBounds(Position);
    }

    protected override void OnFrame()
    {
        if (Clock.Scale == 0f)
        {
            return;
        }

        if (shapeCorrection is { } made && ShapeCorrection() is var correction && correction != made)
        {
            // The window was resized across the line between wide and narrow screens.
            ZoomTo(相机高度 - made + correction);
            shapeCorrection = correction;
        }

        if (跟随目标.IsAlive)
        {
            跟随目标位置 = 跟随目标.DrawPosition;
        }

        if (相机移动模式 == 相机移动模式枚举.固定位置)
        {
            相机跟随实现(固定位置, Vector2.Zero);
        }
        else if (相机移动模式 == 相机移动模式枚举.跟随目标)
        {
            相机跟随实现(跟随目标位置, 跟随位置偏移 + 相机鼠标补偿运算());
        }
    }

    /// <summary>What a height asked for is corrected by on the screen's present shape.</summary>
    public static float ShapeCorrection() => Display.Aspect > WideAspect ? -1f : 2f;

    /// <summary>Zooms to a height, corrected so that a narrow screen sees about as far sideways.</summary>
    public void 设置相机高度(float 高度)
    {
        var correction = ShapeCorrection();
        shapeCorrection = correction;
        ZoomTo(高度 + correction);
    }

    /// <summary>Zooms to exactly this half-height.</summary>
    public void ZoomTo(float height)
    {
        相机高度 = height;
        StopRoutines();
        Run(相机高度过渡协程(相机高度));
    }

    public void 设置相机移动模式(相机移动模式枚举 模式) => 相机移动模式 = 模式;

    public void 基地车放置(SceneObject 基地车)
    {
        跟随玩家();
        After(0.3f, 跟随玩家);
    }

    public void 跟随玩家() => 跟随目标 = Partners.玩家;

    private IEnumerator<Wait> 相机高度过渡协程(float 高度)
    {
        var velocity = 0f;
        for (var left = ZoomDuration; left > 0f; left -= Clock.Delta)
        {
            当前相机高度 = Maths.SmoothDamp(当前相机高度, 高度, ref velocity, ZoomTime, Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    private Vector2 相机鼠标补偿运算() => 跟随鼠标补偿数值 * 输入管理器.当前操作设备 switch
    {
        输入管理器.操作设备枚举.键鼠 => Input.Mouse.Position / Display.Size - new Vector2(0.5f),
        输入管理器.操作设备枚举.手柄 => 输入管理器.输入脚本.战斗模式.瞄准.Value,
        _ => Vector2.Zero,
    };

    private void 相机跟随实现(Vector2 位置, Vector2 偏移)
    {
        var goal = WithinBounds(位置 + 偏移);
        实际位置.X = Maths.SmoothDamp(实际位置.X, goal.X, ref 过渡位置.X, FollowTime, Clock.Delta);
        实际位置.Y = Maths.SmoothDamp(实际位置.Y, goal.Y, ref 过渡位置.Y, FollowTime, Clock.Delta);
        Position = 实际位置;
    }

    /// <summary>Where the view's centre goes when it is asked to centre here.</summary>
    public Vector2 WithinBounds(Vector2 centre)
    {
        if (Bounds is not { } bounds || 摄像机 is null)
        {
            return centre;
        }

        var margins = 输入管理器.当前操作设备 == 输入管理器.操作设备枚举.屏幕 ? TouchHudMargins : HudMargins;
        var units = Canvas.DesignScale / 摄像机.PixelsPerUnit;
        var room = bounds.Inset(new Edges(-margins.Left, -margins.Top, -margins.Right, -margins.Bottom) * units);
        return Rect.Around(room.Centre, Vector2.Max(room.Size - 摄像机.View.Size, Vector2.Zero)).Clamp(centre);
    }
}
