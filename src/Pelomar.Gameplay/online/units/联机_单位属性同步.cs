namespace Pelomar.Gameplay;

/// <summary>Keeps the client's copy of a unit in step with the host's: its figures, affixes, owner and death.</summary>
public sealed class 联机_单位属性同步 : NetworkComponent
{
    private const float Period = 0.2f;
    private const float FirstWriteBack = 1f;

    // Its own state machine sets its figures on the client too.
    private const string FinalBoss = "最终Boss_单位";

    // What the host says of a death that nobody dealt, or that a unit dealt which only the host has.
    private const int NoKiller = 0;
    private const int KillerWithoutCopy = -1;

    private 模块_基本属性? 基本属性;
    private 模块_攻击属性? 攻击属性;
    private 模块_移动属性? 移动属性;
    private bool hasGrantedQueue;
    private float writesBackFrom;

    // The order of these is their order on the wire.
    [Synced(nameof(同步_生命值))] public float 生命值 { get; set => Set(ref field, value); }
    [Synced(nameof(同步_当前生命值))] public float 当前生命值 { get; set => Set(ref field, value); }
    [Synced(nameof(同步_生命值上限))] public float 生命值上限 { get; set => Set(ref field, value); }
    [Synced(nameof(同步_母体id))] public int 母体id { get; set => Set(ref field, value); }
    [Synced(nameof(同步_攻击速度))] public float 当前攻击速度 { get; set => Set(ref field, value); }
    [Synced(nameof(同步_攻击力))] public float 当前攻击力 { get; set => Set(ref field, value); }
    [Synced(nameof(同步_反伤值))] public float 当前反伤值 { get; set => Set(ref field, value); }
    [Synced(nameof(同步_攻击范围))] public float 当前攻击范围 { get; set => Set(ref field, value); }
    [Synced(nameof(同步_移动速度))] public float 当前移动速度 { get; set => Set(ref field, value); }
    [Synced(nameof(同步_格挡))] public float 当前格挡 { get; set => Set(ref field, value); }
    [Synced(nameof(同步_抗性))] public float 当前抗性 { get; set => Set(ref field, value); }
    [Synced] public 联机状态 所属玩家 { get; set => Set(ref field, value); }
    [Synced] public bool 是否触发单位放置 { get; set => Set(ref field, value); }
    [Synced] public int 待同步难度等级 { get; set => Set(ref field, value); }
    [Synced] public int 当前巢穴召唤物数量 { get; set => Set(ref field, value); }
    [Synced] public float 当前巢穴召唤进度条 { get; set => Set(ref field, value); }
    [Synced] public float 进度条 { get; set => Set(ref field, value); }

    // Filled by the host between creating the unit and its start.
    [Synced] public List<int> 待同步的词条列表 { get; private set => Set(ref field, value); } = [];
    [Synced] public List<词条数据模板> 待同步的词条数据列表 { get; private set => Set(ref field, value); } = [];

    protected override bool SharesPosition => true;

    private bool IsUnderWay => hasGrantedQueue || Get<模块_基本属性>() is { HasStarted: true };

    /// <summary>
    /// Whether this is a client's copy that came with the host's figures, which it shows from the start. No unit has a
    /// cap of nothing, so a state with one holds them.
    /// </summary>
    public bool HoldsHostFigures => Coop.IsClient && 生命值上限 > 0f;

    /// <summary>Brings the base car's figures up to date out of turn, before each peer takes stock of them.</summary>
    public static void SettleBaseCar()
    {
        var sync = Partners.基地车?.Get<联机_单位属性同步>();
        if (Coop.IsHost)
        {
            sync?.周期同步();
        }
        else if (Coop.IsClient)
        {
            sync?.周期同步_客户端();
        }
    }

    /// <summary>
    /// On the host, before the unit is network-spawned: its copy comes with the figures that the unit was given as it was
    /// made, and not with its template's until the first report. The attack is worked out here, since a unit works it
    /// out only as it starts, and the copy keeps what it comes with.
    /// </summary>
    public void TakeFiguresForSpawn()
    {
        TakeModules();
        攻击属性?.全部运算();
        周期同步();
    }

    public void 添加待同步词条(int 词条id, bool 是否全部继承) => 添加待同步词条([词条id], 是否全部继承);

    /// <summary>Gives affixes to the unit on both peers: as it spawns, or at once if it is already under way.</summary>
    public void 添加待同步词条(List<int> 词条列表, bool 是否全部继承)
    {
        var ids = Partners.词缀库.可继承词条(词条列表, 是否全部继承);
        if (!IsUnderWay)
        {
            待同步的词条列表.AddRange(ids);
        }
        else if (ids.Count > 0)
        {
            Network.Call(Grant_rpc, ids);
        }
    }

    public void 放置单位初始化(联机状态 值)
    {
        所属玩家 = 值;
        是否触发单位放置 = true;
    }

    [Command(HostOnly = true)]
    public void 联机_死亡_cmd()
    {
        // The figures go ahead of the call, so that the client's copy dies with the host's last ones and not with its
        // own guesses of the hits since the last report: a base car that held out there, or a boss with health left.
        周期同步();
        Network.Call(联机_死亡_rpc, KillerOnTheWire());
    }

    protected override void OnSpawned()
    {
        hasGrantedQueue = true;
        TakeModules();
        if (基本属性 is not null)
        {
            基本属性.记入已赋予词条(待同步的词条列表);
            基本属性.所属玩家 = 所属玩家;
        }

        if (HoldsHostFigures)
        {
            周期同步_客户端();
        }

        Grant(待同步的词条列表);
        待同步的词条数据列表.ForEach(affix => Partners.词缀库.赋予词缀(affix, Owner, true));
        Get<模块_难度等级>()?.设定等级 = 待同步难度等级;

        var battle = Partners.Peek<事件管理器_战斗>();
        if (基本属性?.单位定位列表.Contains(模块_基本属性.单位定位枚举.玩家) == true)
        {
            battle?.触发_玩家生成(Owner, 所属玩家);
        }

        if (是否触发单位放置)
        {
            battle?.触发_单位放置(Owner, 所属玩家);
        }
    }

    // The host's removal comes in place of the copy's own, which would have sent the effects that it still shows,
    // a death's among them, back to their pool: without this the client made new ones for every unit that went.
    protected override void OnDespawned() => 粒子对象池.回收效果(Owner);

    protected override void OnStart()
    {
        TakeModules();

        // Every unit keeps to the one beat, so that all their figures go out together, in one packet each period.
        if (Coop.IsHost)
        {
            OnBeat(Period, static (联机_单位属性同步 sync) => sync.周期同步());
        }
        else if (Coop.IsClient)
        {
            writesBackFrom = Clock.Time + FirstWriteBack;
            OnBeat(Period, static (联机_单位属性同步 sync) => sync.WriteBackOnTime());
        }
    }

    private void TakeModules()
    {
        基本属性 = Get<模块_基本属性>();
        攻击属性 = Get<模块_攻击属性>();
        移动属性 = Get<模块_移动属性>();
    }

    [RemoteCall]
    private void 联机_死亡_rpc(int 击杀者)
    {
        if (!Coop.IsClient)
        {
            return;
        }

        // The copy's own view of the fight guesses who struck last, and so which player's run counts the kill and
        // which unit hears of it: the host's word stands. A killer that only the host has leaves the guess.
        if (基本属性 is not null && 击杀者 != KillerWithoutCopy)
        {
            基本属性.最近攻击者 = 击杀者 == NoKiller ? null : Network.Find(击杀者);
        }

        // A unit's death module and a hero's both answer.
        TrySend(消息.死亡实现);
    }

    // The unit that dealt the death here, by its number on the wire. Network numbers count from 1.
    private int KillerOnTheWire() => 基本属性?.最近攻击者.IfAlive() is not { } killer
        ? NoKiller
        : killer.Get<NetworkComponent>()?.NetworkId ?? KillerWithoutCopy;

    [RemoteCall]
    private void Grant_rpc(List<int> ids) => Grant(ids);

    private void Grant(List<int> ids) => ids.ForEach(id => Partners.词缀库.赋予词缀(id, Owner, true));

    private void 周期同步()
    {
        if (基本属性 is not null)
        {
            生命值 = 基本属性.生命值;
            当前生命值 = 基本属性.当前生命值;
            生命值上限 = 基本属性.当前生命值上限;
            当前抗性 = 基本属性.当前抗性;
            当前格挡 = 基本属性.当前格挡值;
            当前反伤值 = 基本属性.当前反伤值;
            母体id = 基本属性.母体id;
        }

        if (攻击属性 is not null)
        {
            当前攻击力 = 攻击属性.当前攻击力;
            当前攻击范围 = 攻击属性.当前攻击范围;
            当前攻击速度 = 攻击属性.当前攻击速度;
        }

        if (移动属性 is not null)
        {
            当前移动速度 = 移动属性.当前移动速度;
        }

        // An egg's progress and a vending machine's charge go in one value, and the machine's is the one shown.
        ISharesProgress? vendor = null;
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ISharesProgress source || !components[i].IsAlive)
            {
                continue;
            }

            if (source is 词条_100164_治疗售货机)
            {
                vendor = source;
            }
            else
            {
                source.ShareProgress(this);
            }
        }

        vendor?.ShareProgress(this);
    }

    // Until then only the state that the copy came with and the changes that follow apply.
    private void WriteBackOnTime()
    {
        if (Clock.Time >= writesBackFrom)
        {
            周期同步_客户端();
        }
    }

    /// <summary>Undoes whatever the client's own hits and recomputes have done to the figures meanwhile.</summary>
    private void 周期同步_客户端()
    {
        // A copy that the client made for itself has no figures from the host.
        if (Connection is null || Owner.Name == FinalBoss)
        {
            return;
        }

        同步_生命值(生命值);
        同步_生命值上限(生命值上限);
        同步_当前生命值(当前生命值);
        同步_抗性(当前抗性);
        同步_格挡(当前格挡);
        同步_反伤值(当前反伤值);
        同步_母体id(母体id);
        同步_攻击范围(当前攻击范围);
        同步_攻击力(当前攻击力);
        同步_攻击速度(当前攻击速度);
        同步_移动速度(当前移动速度);
    }

    private static T? OnClient<T>(T? module) where T : Component => Coop.IsClient ? module : null;

    private void 同步_生命值(float 值) => OnClient(基本属性)?.生命值 = 值;

    private void 同步_当前生命值(float 值) => OnClient(基本属性)?.当前生命值 = 值;

    private void 同步_生命值上限(float 值) => OnClient(基本属性)?.当前生命值上限 = 值;

    private void 同步_母体id(int 值) => OnClient(基本属性)?.母体id = 值;

    private void 同步_反伤值(float 值) => OnClient(基本属性)?.当前反伤值 = 值;

    private void 同步_格挡(float 值) => OnClient(基本属性)?.当前格挡值 = 值;

    private void 同步_抗性(float 值) => OnClient(基本属性)?.当前抗性 = 值;

    private void 同步_攻击速度(float 值) => OnClient(攻击属性)?.当前攻击速度 = 值;

    private void 同步_攻击力(float 值) => OnClient(攻击属性)?.当前攻击力 = 值;

    private void 同步_攻击范围(float 值) => OnClient(攻击属性)?.当前攻击范围 = 值;

    private void 同步_移动速度(float 值) => OnClient(移动属性)?.当前移动速度 = 值;
}
