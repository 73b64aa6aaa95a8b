/*
 * Runs the co-op side of hero select, from the partner's highlight to the start of the run. When
 * online, OnStart arranges the screen, listens to the partner's control and starts a coroutine
 * that waits for both ready flags, counts down and begins the run. OnFrame copies the ready flags
 * to the marks meanwhile. BeginRun can be reached from the coroutine and from OnDisabled, and
 * hasBegunRun lets only the first call through.
 */
using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Gameplay;

/// <summary>What co-op adds to hero select: the partner's pending hero, the ready check and the countdown.</summary>
public sealed class 联机_英雄选择 : NetworkComponent
{
    private const int CountdownSeconds = 5;

    public readonly CallbackList 联机大厅_初始化 = new();
    public readonly CallbackList 联机大厅_客户端初始化 = new();
    public readonly CallbackList 联机大厅_本地玩家准备 = new();

    [Authored] public SceneObject 联机UI总物体 = null!;
    [Authored] public SceneObject 物体_单机出发UI = null!;
    [Authored] public Button 按钮_准备 = null!;
    [Authored] public SceneObject 物体_1P玩家是否准备标识 = null!;
    [Authored] public SceneObject 物体_2P玩家是否准备标识 = null!;
    [Authored] public Label 倒计时 = null!;

    /// <summary>This player's badge; authored as the host's.</summary>
    [Authored] public Image 标识_本地 = null!;

    /// <summary>The other player's badge; authored as the client's.</summary>
    [Authored] public Image 标识_2P = null!;

    [Authored] public Sprite 图1P = null!;
    [Authored] public Sprite 图2P = null!;

    /// <summary>By hero id: the highlight that shows the other player's pending hero.</summary>
    public List<SceneObject> 客户端角色待选列表 = [];

    [Authored] public 选择英雄缓存器脚本 选择游戏大厅 = null!;

    private bool hasBegunRun;

    public void 玩家准备()
    {
        if (本地玩家控件() is { } player)
        {
            Network.Call(player.玩家准备);
        }

        联机大厅_本地玩家准备.Raise();
    }

    public void 英雄待选(int id)
    {
        Log.Info($"英雄待选{id}");
        foreach (var (hero, highlight) in 客户端角色待选列表.Index())
        {
            // The id is a position in the list: 2 lights the third highlight and clears the
            // others, and an id outside the list clears them all.
            highlight.SetActive(hero == id);
        }
    }

    public void 返回游戏大厅() => steam联机管理器?.离开大厅();

    protected override void OnStart()
    {
        if (!IsPlatformInitialised)
        {
            return;
        }

        联机UI总物体.SetActive(Coop.IsOnline);
        if (!Coop.IsOnline)
        {
            return;
        }

        ArrangeForCoop();
        事件_玩家离开.Add(返回游戏大厅);
        Run(协程_游戏开始检测());
    }

    protected override void OnFrame()
    {
        if (玩家_主机 is { } host)
        {
            物体_1P玩家是否准备标识.SetActive(host.是否准备);
        }

        if (玩家_客户端 is { } client)
        {
            物体_2P玩家是否准备标识.SetActive(client.是否准备);
        }
    }

    // Each peer counts for itself, so the host's scene change can overtake the client's last second.
    protected override void OnDisabled()
    {
        // The ready flag tells a start that was cut short from a client that leaves the screen
        // without having readied up.
        if (Coop.IsClient && 玩家_客户端 is { 是否准备: true })
        {
            BeginRun();
        }
    }

    private void ArrangeForCoop()
    {
        物体_单机出发UI.SetActive(false);
        联机大厅_初始化.Raise();
        if (Coop.IsClient)
        {
            联机大厅_客户端初始化.Raise();
            (标识_本地.Sprite, 标识_2P.Sprite) = (图2P, 图1P);
        }

        if ((Coop.IsHost ? 玩家_客户端 : 玩家_主机) is { } partner)
        {
            partner.事件_更新待选择英雄id.Add(英雄待选);
            // Shows the hero that the partner's control already holds, without waiting for its
            // next change.
            英雄待选(partner.待选择_英雄id);
        }
    }

    private IEnumerator<Wait> 协程_游戏开始检测()
    {
        if (玩家_主机 is null)
        {
            Log.Info("无主机");
        }

        // A missing control counts as ready, so the wait ends instead of holding the screen for a
        // player who isn't there.
        yield return Wait.Until(static () => 玩家_主机?.是否准备 ?? true);

        if (玩家_客户端 is null)
        {
            Log.Info("客户端");
        }

        yield return Wait.Until(static () => 玩家_客户端?.是否准备 ?? true);

        for (var left = CountdownSeconds; left > 0; left--)
        {
            ShowCount(left);
            yield return Wait.Seconds(1f);
        }

        ShowCount(0);
        // Asked again because the session may have ended during the waits and the countdown.
        if (Coop.IsOnline)
        {
            BeginRun();
        }

        if (Coop.IsHost)
        {
            steam联机管理器?.ChangeScene(常数类.命名_联机开局);
        }
    }

    private void ShowCount(int seconds) =>
        倒计时.Text = $"{Texts.General("联机模式_即将开始")} {seconds}";

    private void BeginRun()
    {
        if (hasBegunRun)
        {
            return;
        }

        // Set before the call, so that if entering the run disables this component, OnDisabled
        // finds the run already begun.
        hasBegunRun = true;
        选择游戏大厅.进入游戏实现();
    }
}
