namespace Pelomar.Gameplay;

/// <summary>One text box for co-op chat and for developer commands.</summary>
public sealed partial class 控制台 : Component
{
    /// <summary>The longest line that the box takes, and so the longest chat line that a player can send.</summary>
    public const int LongestLine = 200;

    private const int MostChatLines = 3;

    public Key 按钮 = Key.Enter;
    [Authored] public TextField 输入框 = null!;
    [Authored] public SceneObject 控制台UI = null!;
    [Authored] public SceneObject 聊天位置 = null!;
    [Authored] public Template 聊天内容预制体 = null!;

    private readonly Queue<控制台_聊天内容> 聊天内容列表 = [];
    private SceneObject? selectionBefore;
    private bool menuHadKey;

    public bool 是否开启 { get; private set; }

    private 场景切换按钮 场景切换 => Require<场景切换按钮>();

    protected override void OnStart() => Steam联机管理器.事件_联机消息广播_string.Add(聊天同步);

    // Late, so that the field has taken in the last characters typed.
    protected override void OnLateFrame()
    {
        if (!是否开启)
        {
            if (Input.Keyboard.WentDown(按钮) && !menuHadKey)
            {
                开启控制台();
            }
        }
        else if (Input.Keyboard.Raw.WentDown(按钮))
        {
            控制台运算();
        }
        else if (Input.Keyboard.Raw.WentDown(Key.Escape) || !输入框.IsTyping)
        {
            // A click elsewhere ends the typing: an open box would then take no letters, and the game would.
            关闭控制台();
        }

        // While a control has the focus, the same key presses that control.
        menuHadKey = Widgets.ShowsFocus && Widgets.Selection?.Get<Selectable>() is { IsUsable: true };
    }

    public void 开启控制台()
    {
        selectionBefore = Widgets.Selection;
        是否开启 = true;
        控制台UI.SetActive(true);
        输入框.BeginTyping();
    }

    public void 关闭控制台()
    {
        是否开启 = false;
        控制台UI.SetActive(false);
        Widgets.Selection = selectionBefore.IfAlive();
    }

    public void 控制台运算()
    {
        关闭控制台();
        运算参数(输入框.Text);
        发送聊天();
        输入框.Text = "";
    }

    public void 发送聊天()
    {
        if (Coop.IsOnline)
        {
            var key = Coop.IsHost ? 常数类.联机广播Key_1P聊天 : 常数类.联机广播Key_2P聊天;
            Steam联机管理器.玩家_本地?.延迟发送消息广播(key, 输入框.Text);
        }
    }

    /// <summary>Shows a chat line. What a partner writes is only ever shown, never run.</summary>
    public void 聊天同步(string key值, string 聊天内容)
    {
        if (key值 is not (常数类.联机广播Key_1P聊天 or 常数类.联机广播Key_2P聊天))
        {
            return;
        }

        // The other peer's box may not be what it seems.
        聊天内容 = RichText.OneLine(聊天内容 ?? "", LongestLine);
        if (聊天内容.Length == 0)
        {
            return;
        }

        var line = 聊天内容预制体.Create(聊天位置).Require<控制台_聊天内容>();
        line.Owner.SiblingIndex = 0;
        聊天内容列表.Enqueue(line);
        var speaker = key值 == 常数类.联机广播Key_1P聊天 ? Steam联机管理器.联机状态.主机端 : Steam联机管理器.联机状态.客户端;
        line.触发_聊天内容淡出(speaker, 聊天内容);
        if (聊天内容列表.Count > MostChatLines)
        {
            聊天内容列表.Dequeue().Owner.Destroy();
        }
    }
}
