using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Gameplay;

/// <summary>Submits this player's votes and presents their outcome, with a dice throw if they differed.</summary>
public sealed class 联机_决策选择器 : Component
{
    public const string ThrowTrigger = "触发决策";
    public const float ThrowSeconds = 2.5f;

    // Every voter listens to the list of its kind, and acts when the adopted value is its own.
    public static readonly CallbackList<int> 事件_决策触发_int = new();
    public static readonly CallbackList<Vector2> 事件_决策触发_vector3 = new();
    public static readonly CallbackList<string> 事件_决策触发_string = new();

    [Authored] public Animator 状态机 = null!;
    [Authored] public SceneObject 图片_1p = null!;
    [Authored] public SceneObject 图片_2p = null!;

    private bool 初始化完成;

    /// <summary>Votes for a whole number, a place or a text, unless a vote of this player is still pending.</summary>
    public static void 选择决策<T>(T 参数)
    {
        if (本地玩家控件() is not { 决策状态: 联机玩家控件.决策枚举.未决策 } voter)
        {
            return;
        }

        if (参数 is int number)
        {
            Network.Call(voter.选择决策_int_cmd, number);
        }
        else if (参数 is Vector2 place)
        {
            Network.Call(voter.选择决策_vector3_cmd, place);
        }
        else if (参数 is string text)
        {
            Network.Call(voter.选择决策_string_cmd, text);
        }

        // The host's record of a client's vote comes back a round trip later, and a second vote sent meanwhile would
        // stand as this player's vote for the next choice. What a client sets stays with it until the host's comes.
        if (Coop.IsClient)
        {
            voter.决策状态 = KindOf(参数);
        }
    }

    public void 触发决策<T>(T 值, 联机状态 采用方, bool 播放动画)
    {
        Log.Info($"决策选择器触发事件{值}");
        if (播放动画)
        {
            状态机.SetTrigger(ThrowTrigger);
            ShowWinner(采用方);
            Audio.Play("SFX_UI_骰子");
        }

        Run(延迟触发(值, 播放动画 ? ThrowSeconds : 0f));
    }

    // On every screen after the lobby the controls exist already, and no announcement will come.
    protected override void OnStart()
    {
        事件_玩家控件创建.Add(this, _ => 初始化());
        初始化();
    }

    private void 初始化()
    {
        if (初始化完成 || 玩家_主机 is not { } host)
        {
            return;
        }

        host.事件_决策选择_int.Add(触发决策);
        host.事件_决策选择_vector3.Add(触发决策);
        host.事件_决策选择_string.Add(触发决策);
        初始化完成 = true;
    }

    private IEnumerator<Wait> 延迟触发<T>(T 参数, float 延迟时间)
    {
        yield return Wait.Seconds(延迟时间);
        if (参数 is int number)
        {
            事件_决策触发_int.Raise(number);
        }
        else if (参数 is Vector2 place)
        {
            事件_决策触发_vector3.Raise(place);
        }
        else if (参数 is string text)
        {
            事件_决策触发_string.Raise(text);
        }

        ShowWinner(联机状态.未联机);
    }

    private void ShowWinner(联机状态 side)
    {
        图片_1p.SetActive(side == 联机状态.主机端);
        图片_2p.SetActive(side == 联机状态.客户端);
    }

    private static 联机玩家控件.决策枚举 KindOf<T>(T 参数) => 参数 switch
    {
        int => 联机玩家控件.决策枚举.已决策_int,
        Vector2 => 联机玩家控件.决策枚举.已决策_vector3,
        string => 联机玩家控件.决策枚举.已决策_string,
        _ => 联机玩家控件.决策枚举.未决策,
    };
}
