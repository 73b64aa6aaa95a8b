namespace Pelomar.Gameplay;

/// <summary>The co-op session: which side this process is on, the two players, and the way in and out.</summary>
[LivesOn(常数类.命名_联机管理器)]
public sealed class Steam联机管理器 : NetworkManager
{
    /// <summary>A side of the session; also the owner of a unit, a record or a decision.</summary>
    public enum 联机状态 { 未联机, 主机端, 客户端 }

    public static readonly CallbackList 事件_开始加入联机游戏 = new();
    public static readonly CallbackList<联机玩家控件> 事件_玩家控件创建 = new();
    public static readonly CallbackList<string, string> 事件_联机消息广播_string = new();
    public static readonly CallbackList<string, int> 事件_联机消息广播_int = new();
    public static readonly CallbackList 事件_玩家离开 = new();

    // The host's set-up switches and picks, each told once: a screen that opens after one was told, as a panel that
    // the partner opens a moment later, must still hear the last of each until the scene changes.
    private static readonly HashSet<string> StandingKeys =
    [
        常数类.联机广播Key_挑战开启, 常数类.联机广播Key_无尽开启, 常数类.联机广播Key_难度选择, 常数类.联机广播Key_每周突变开启,
        常数类.联机广播Key_每周突变数据, 常数类.联机广播Key_突变自选开启, 常数类.联机广播Key_突变自选数据,
    ];

    private static readonly Dictionary<string, int> standingChoices = [];

    public static Steam联机管理器? steam联机管理器;
    public static 联机状态 当前联机状态;

    /// <summary>What a session that broke off left of its run to come back to.</summary>
    public enum LeftRun { Saved, NotYetSaved, Over }

    /// <summary>Why the last session broke off or never began; the screen that tells the player clears it.</summary>
    public static SessionEnd? UnreportedEnd
    {
        get;
        set => (field, UnreportedRun, IsUnreportedEndOnHost) = (value, LeftRun.Saved, false);
    }

    /// <summary>What that session left of its run: the host's co-op save, none yet, or a run that was over.</summary>
    public static LeftRun UnreportedRun { get; private set; }

    /// <summary>Whether this side hosted that session, and so holds the co-op save, when there is one.</summary>
    public static bool IsUnreportedEndOnHost { get; private set; }

    /// <summary>The host's address as the player typed it, with or without ":port".</summary>
    public string 待输入的大厅ID = "";

    // A destroyed control reads as null.
    public static 联机玩家控件? 玩家_主机 { get => field.IfAlive(); set; }

    public static 联机玩家控件? 玩家_客户端 { get => field.IfAlive(); set; }

    public static 联机玩家控件? 玩家_本地 { get => field.IfAlive(); set; }

    /// <summary>Whether a session can be used. Our own lobby needs no store, only this manager.</summary>
    public static bool IsPlatformInitialised => steam联机管理器.IsAlive;

    /// <summary>A lobby that the host is leading both out of, in the frame of its click, is the run's already.</summary>
    public static bool IsInLobby => Scenes.Active?.Name == 常数类.命名_联机大厅场景名 && !Scenes.IsChanging;

    // Nobody can join a run that is under way.
    protected override bool AcceptsGuest => IsInLobby;

    /// <summary>The control of one side; none for <see cref="联机状态.未联机"/>.</summary>
    public static 联机玩家控件? ControlOf(联机状态 side) => side switch
    {
        联机状态.主机端 => 玩家_主机,
        联机状态.客户端 => 玩家_客户端,
        _ => null,
    };

    public static 联机玩家控件? 本地玩家控件() => ControlOf(当前联机状态);

    public static void 切换场景_联机(int 场景id)
    {
        if (Scenes.Find(场景id) is not { } scene)
        {
            return;
        }

        Log.Info(scene.Name);
        steam联机管理器?.ChangeScene(scene.Name);
    }

    public static void 触发_玩家控件创建(联机玩家控件 玩家控件) => 事件_玩家控件创建.Raise(玩家控件);

    /// <summary>
    /// Listens to the whole numbers that both peers are told, and hears at once the host's set-up choices that this
    /// scene has been told so far.
    /// </summary>
    public static void ListenToNumbers(Action<string, int> listener)
    {
        事件_联机消息广播_int.Add(listener);
        foreach (var (key, value) in standingChoices.ToList())
        {
            listener(key, value);
        }
    }

    /// <summary>Starts hosting and opens the lobby; false when the port is taken.</summary>
    public bool 创建主机大厅()
    {
        if (Coop.IsOnline || !StartHost())
        {
            return false;
        }

        触发_大厅创建();
        return true;
    }

    public void 输入大厅ID(string id) => 待输入的大厅ID = id;

    /// <summary>Calls the typed address. If that fails, <see cref="UnreportedEnd"/> says why.</summary>
    public void 加入主机大厅()
    {
        if (Coop.IsOnline)
        {
            return;
        }

        if (HostAddress.Parse(待输入的大厅ID) is not { } host)
        {
            UnreportedEnd = SessionEnd.Unreachable;
            return;
        }

        (Address, Port) = host;
        触发_已进入大厅();
    }

    public void 触发_大厅创建()
    {
        当前联机状态 = 联机状态.主机端;
        进入大厅初始化();
        ChangeScene(常数类.命名_联机大厅场景名);
    }

    public void 触发_已进入大厅()
    {
        if (Network.IsHost)
        {
            return;
        }

        Log.Info("触发已进入大厅");
        事件_开始加入联机游戏.Raise();
        StartGuest();
        当前联机状态 = 联机状态.客户端;
        进入大厅初始化();
    }

    public void 进入大厅初始化()
    {
        UnreportedEnd = null;
        UnitRolls.Forget();
        standingChoices.Clear();
        var run = Partners.Find<总结脚本>();
        if (Coop.IsHost)
        {
            run?.Owner.GetOrAdd<联机_2P存档>();
        }

        run?.联机初始化();
        Log.Info("大厅初始化成功,已修改总结联机状态");
    }

    public void 玩家离开() => 事件_玩家离开.Raise();

    public void 离开大厅()
    {
        Stop();
        Port = DefaultPort;
        当前联机状态 = 联机状态.未联机;
        UnitRolls.Forget();
        standingChoices.Clear();
        Partners.Peek<总结脚本>()?.联机初始化();
        Log.Info("离开大厅");
    }

    public void 触发_联机消息广播_string(string key, string 值) => 接收广播(key, 值);

    public void 触发_联机消息广播_int(string key, int 值)
    {
        if (UnitRolls.Receive(key, 值))
        {
            return;
        }

        if (StandingKeys.Contains(key))
        {
            standingChoices[key] = 值;
        }

        接收广播(key, 值);
    }

    public void 接收广播<T>(string key, T 值)
    {
        if (值 is int number)
        {
            事件_联机消息广播_int.Raise(key, number);
        }
        else if (值 is string text)
        {
            事件_联机消息广播_string.Raise(key, text);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        steam联机管理器 = this;
        当前联机状态 = 联机状态.未联机;
        standingChoices.Clear();
        Scenes.Unloaded.Add(this, standingChoices.Clear);
    }

    protected override bool MayEnter(Scene scene) => PeerChecks.IsSharedScene(scene.Index);

    protected override bool MaySpawn(Template template, Connection owner) => template == PlayerTemplate
        ? (owner.IsHost ? 玩家_主机 : 玩家_客户端) is null
        : PeerChecks.HasRoomForAUnit;

    protected override void OnGuestLost(SessionEnd reason)
    {
        // A room stays open when its guest goes: the seat is free again for the same partner or another.
        if (IsInLobby)
        {
            (UnreportedEnd, 玩家_客户端) = (reason, null);
            return;
        }

        BreakOff(reason);
    }

    // A joiner that never got in stays on the lobby screen, where it may try again.
    protected override void OnHostLost(SessionEnd reason)
    {
        if (reason is SessionEnd.Unreachable or SessionEnd.Full or SessionEnd.VersionMismatch)
        {
            UnreportedEnd = reason;
            离开大厅();
        }
        else
        {
            BreakOff(reason);
        }
    }

    // Whatever the reason, a session that was under way ends on the main menu, and the run it played goes with it:
    // kept, that run would refuse every scene change of the player's next run alone.
    private void BreakOff(SessionEnd reason)
    {
        UnreportedEnd = reason;
        (UnreportedRun, IsUnreportedEndOnHost) = (RunLeftBehind(), Coop.IsHost);
        玩家离开();
        场景函数.切换开始菜单();
    }

    // A new run is first saved on its first map. The host sees its own save; a partner knows only where the run is.
    private static LeftRun RunLeftBehind()
    {
        var isUnsaved = Coop.IsHost
            ? 存档脚本.On(常数类.命名_联机存档)?.是否存在存档() != true
            : Scenes.Active is { Index: 常数类.场景id_选择英雄 } or { Name: 常数类.命名_联机开局 };
        return Partners.Peek<总结脚本>() is { IsOver: true } ? LeftRun.Over
            : isUnsaved ? LeftRun.NotYetSaved : LeftRun.Saved;
    }
}
