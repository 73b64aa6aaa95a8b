namespace Pelomar.Gameplay;

/// <summary>Hands a unit's goal to its path-finding agent, and knocks the unit back.</summary>
public sealed class 模块_移动 : Component
{
    public bool 是否被击退;
    public float 击退计时器;

    private Body 自身刚体 = null!;
    private 模块_移动属性 移动属性 = null!;

    public PathAgent 寻路脚本 { get; private set; } = null!;

    public void 移动目标赋值() => 移动目标赋值(移动属性.目标坐标);

    public void 移动目标赋值(Vector2 坐标)
    {
        寻路脚本.MaxSpeed = 移动属性.当前移动速度;
        if (!是否被击退)
        {
            寻路脚本.SetDestination(坐标);
        }
    }

    public void 立刻停止()
    {
        移动属性.运算移动速度();
        寻路脚本.Stop();
    }

    /// <summary>Pushes the unit away from the point (x, y), with strength z, for w seconds.</summary>
    public void 被击退(Vector4 击退参数) => KnockBack(new Vector2(击退参数.X, 击退参数.Y), 击退参数.Z * 10f, 击退参数.W);

    /// <summary>
    /// Pushes the unit away from the one it hates most, with strength z, for w seconds. A negative z lunges.
    /// </summary>
    public void 受到击退(Vector4 击退参数)
    {
        if (Get<模块_仇恨>()?.运算最大仇恨目标().IfAlive() is { } hated)
        {
            KnockBack(hated.Position, 击退参数.Z, 击退参数.W);
        }
    }

    /// <summary>Takes the ground or the air map, whichever suits its kind of body now.</summary>
    public void ChooseMap()
    {
        if (Partners.Peek<导航管理器>() is not { } 导航)
        {
            return;
        }

        寻路脚本.Map = Get<模块_基本属性>()?.单位类型 switch
        {
            单位类型枚举.地面友方单位 or 单位类型枚举.地面单位 or 单位类型枚举.玩家地面单位
                => 导航.地面导航地图,
            单位类型枚举.飞行单位 => 导航.空中导航地图,
            _ => 寻路脚本.Map,
        };
    }

    protected override void OnCreated()
    {
        自身刚体 = Owner.GetOrAdd<Body>();
        寻路脚本 = Owner.GetOrAdd<PathAgent>();
        移动属性 = Owner.GetOrAdd<模块_移动属性>();
    }

    protected override void OnEnabled() => 导航管理器.事件_重新生成地图.Add(地图障碍物改变);

    protected override void OnDisabled()
    {
        // The dead drop out by themselves, which saves a search through every walker.
        if (this.IsAlive)
        {
            导航管理器.事件_重新生成地图.Remove(地图障碍物改变);
        }
    }

    protected override void OnStart()
    {
        ChooseMap();

        // Units that appear on one spot need a nudge to come apart.
        自身刚体.AddForce(new Vector2(Chance.Game.Range(0.1f, 2f)));
        Every(0f, 0.5f, static (模块_移动 movement) => movement.移动目标赋值());
    }

    protected override void OnFrame() => 击退倒计时();

    // A stopped agent has no destination, so the next one is planned afresh even if it is the same.
    private void 地图障碍物改变() => 寻路脚本.Stop();

    private void KnockBack(Vector2 source, float force, float seconds)
    {
        if (是否被击退 || Get<模块_基本属性>() is { 免疫击退: true })
        {
            return;
        }

        立刻停止();
        是否被击退 = true;
        击退计时器 = seconds;
        自身刚体.Velocity = Vector2.Zero;
        自身刚体.AddForce((Position - source).Normalised * force);
    }

    private void 击退倒计时()
    {
        if (!是否被击退)
        {
            return;
        }

        寻路脚本.Stop();
        击退计时器 = MathF.Max(0f, 击退计时器 - Clock.Delta);
        是否被击退 = 击退计时器 > 0f;
    }
}
