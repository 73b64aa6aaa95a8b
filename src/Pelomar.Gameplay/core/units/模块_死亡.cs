namespace Pelomar.Gameplay;

/// <summary>Ends a unit, once, when its health runs out. In co-op the host decides and tells the client.</summary>
public sealed class 模块_死亡 : UnitComponent
{
    /// <summary>Leaves room for the last summon before the object goes.</summary>
    private const float RemovalMargin = 0.2f;

    // One for every unit: a status is copied where it is admitted, so this one is only ever read.
    private static readonly 状态类 Dying = 状态类.Of(状态枚举.死亡过程, Vector4.Zero, 10f);

    /// <summary>Shared by the units that keep the usual one: replace it, do not change it.</summary>
    public 状态类 触发的状态 = Dying;
    public List<Template?> 死亡召唤列表 = [];
    public float 延迟死亡时间 = 0.1f;
    public float 随机散布半径;
    public float 召唤间隔;
    public readonly CallbackList 死亡事件 = new();

    /// <summary>Raised when the health has run out, before the unit dies: a listener that lifts it spares the unit.</summary>
    public readonly CallbackList 濒死事件 = new();

    /// <summary>The unit has died.</summary>
    public bool 死亡触发生效;
    public bool 是否联机发送死亡;

    private 模块_基本属性? watched;

    // Set while the health may be out: from the start, and whenever it is set to nothing or less. While it is clear,
    // the check returns without visiting the health, which lies in another object.
    private bool mayBeOut = true;

    public static Vector2 随机圆形落点(float 随机半径, Vector2 位置) => 位置 + (Chance.Game.InsideCircle() * 随机半径);

    public void 死亡实现()
    {
        if (死亡触发生效)
        {
            return;
        }

        // Set first, so that a death reaction which ends the unit does not start over.
        死亡触发生效 = true;
        基本属性.是否无敌 = 基本属性.当前是否无敌 = true;
        Partners.Peek<事件管理器_战斗>()?.触发_单位死亡(Owner);
        TrySend(消息.死亡触发);
        死亡事件.Raise();
        基本属性.最近攻击者.IfAlive()?.Send(消息.击杀判断, Position);
        // As After would, with no delegate for each death.
        Every(延迟死亡时间 + (召唤间隔 * 死亡召唤列表.Count) + RemovalMargin, 0f, static (模块_死亡 death) => death.死亡());
    }

    /// <summary>Removes the unit at once, with no death reaction.</summary>
    public void 死亡()
    {
        粒子对象池.回收效果(Owner);
        Owner.Destroy();
    }

    public void 死亡触发()
    {
        Partners.Peek<事件管理器_战斗>()?.触发_单位击杀(基本属性.最近攻击者.IfAlive() ?? Owner, Owner);
        if (死亡召唤列表.Count > 0)
        {
            Run(生成召唤物());
        }

        攻击属性?.是否被动攻击 = true;
        TrySend(消息.增加状态, 触发的状态);
    }

    public IEnumerator<Wait> 生成召唤物()
    {
        for (var i = 0; i < 死亡召唤列表.Count; i++)
        {
            if (死亡召唤列表[i] is not { } template)
            {
                continue;
            }

            if (!Coop.IsClient)
            {
                Coop.Share(template.Create(随机圆形落点(随机散布半径, Position)));
            }

            yield return Wait.Seconds(召唤间隔);
        }
    }

    protected override void OnStart()
    {
        watched = Get<模块_基本属性>();
        watched?.HealthRanOut = this;
        OnBeat(0f, static (模块_死亡 death) => death.检查生命值());
    }

    /// <summary>The health has been set to nothing or less, so the next check looks at it.</summary>
    internal void 留意生命值() => mayBeOut = true;

    /// <summary>Once a frame, in one pass over every unit, as a frame hook of its own would.</summary>
    private void 检查生命值()
    {
        if (!mayBeOut)
        {
            return;
        }

        if (watched is not { 当前生命值: <= 0f })
        {
            mayBeOut = false;
            return;
        }

        if (Coop.IsClient || !IsRunning)
        {
            return;
        }

        濒死事件.Raise();
        if (watched.当前生命值 > 0f)
        {
            return;
        }

        死亡实现();
        if (Coop.IsHost && !是否联机发送死亡 && 属性同步 is { } sync)
        {
            是否联机发送死亡 = true;
            Network.Call(sync.联机_死亡_cmd);
        }
    }
}
