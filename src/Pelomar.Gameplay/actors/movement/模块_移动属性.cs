namespace Pelomar.Gameplay;

/// <summary>A unit's walking speed, and its choice of where to go.</summary>
public sealed class 模块_移动属性 : Component
{
    public float 移动速度;

    /// <summary>The home point keeps its offset from <see cref="跟随目标"/>.</summary>
    public bool 是否跟随;

    public SceneObject? 跟随目标;
    public SceneObject? 前进目标;

    /// <summary>A goal that overrides both the home point and aggro.</summary>
    public SceneObject? 前进副目标;

    /// <summary>The home point, to which it returns when it has nothing to chase.</summary>
    public Vector2 初始位置;

    public Vector2 相对位置;
    public float 变化移动速度;
    public float 变化百分比移动速度;
    public float 当前移动速度;
    public Vector2 目标坐标;

    /// <summary>The speed at which it was seen to move in the last frame.</summary>
    public float 当前速度;

    private 模块_仇恨? aggro;
    private Vector2 上一帧位置;
    private bool 是否偶数拍;

    public void 运算移动速度() => 当前移动速度 = MathF.Max(0f, (移动速度 + 变化移动速度) * (1f + 变化百分比移动速度));

    public void 改变百分比移速(float 变化值) => 变化百分比移动速度 += 变化值;

    /// <summary>Speeds a follower up while it lags behind.</summary>
    public void 移动速度补偿()
    {
        if (!跟随目标.IsAlive)
        {
            return;
        }

        变化百分比移动速度 = Vector2.Distance(Position, 跟随目标.Position) >= 0.5f ? 变化百分比移动速度 + 0.2f : 0f;
        运算移动速度();
    }

    public void 移动目标赋值()
    {
        aggro = aggro.IfAlive() ?? Get<模块_仇恨>();
        var chased = aggro?.运算最大仇恨目标().IfAlive();
        目标坐标 = (前进副目标.IfAlive() ?? chased)?.Position ?? 初始位置;
    }

    protected override void OnStart()
    {
        初始化();
        移动目标赋值();
        OnBeat(0.1f, static (模块_移动属性 movement) => movement.节拍());
    }

    protected override void OnFrame()
    {
        // The drawn position moves in every frame, also in those without a physics step.
        var (当前位置, delta) = (Owner.DrawPosition, Clock.Delta);
        if (delta > 0f)
        {
            当前速度 = Vector2.Distance(上一帧位置, 当前位置) / delta;
        }

        上一帧位置 = 当前位置;
    }

    private void 初始化()
    {
        运算移动速度();
        初始位置 = 上一帧位置 = Position;
        if (!是否跟随)
        {
            return;
        }

        if (跟随目标.IsAlive)
        {
            相对位置 = Position - 跟随目标.Position;
        }
        else
        {
            Log.Info("移动属性脚本没有跟随目标");
        }
    }

    /// <summary>The target every 0.1 s, and the speed and the home point every other beat, before the target.</summary>
    private void 节拍()
    {
        是否偶数拍 = !是否偶数拍;
        if (!是否偶数拍)
        {
            运算移动速度();
            更新初始位置();
        }

        移动目标赋值();
    }

    private void 更新初始位置()
    {
        if (是否跟随 && 跟随目标.IsAlive)
        {
            初始位置 = 跟随目标.Position + 相对位置;
        }
    }
}
