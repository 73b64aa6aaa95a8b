namespace Pelomar.Gameplay;

/// <summary>
/// The one-line hint strip. The newest line replaces the one that is showing; once the level is won the strip is
/// cleared and takes no more lines, so that nothing is left over the victory.
/// </summary>
[LivesOn(HudName)]
public sealed class 广播器 : Component
{
    /// <summary>The root of the battle HUD.</summary>
    public const string HudName = "UI";

    public const string FadeTrigger = "触发消失";

    private const float FadeSeconds = 0.3f;

    [Authored] public SceneObject 广播 = null!;
    public Label? 广播文本;

    /// <summary>On <see cref="广播"/>, so that it starts afresh when the strip is shown.</summary>
    public Animator? 状态机;

    public float 广播默认持续时间 = 3f;

    public string 广播内容 = "";
    public bool 是否报送;

    /// <summary>How long the next line stays, and only that one; 0 leaves it to the default.</summary>
    public float 广播特殊持续时间;

    public float 倒计时;

    /// <summary>Puts a text of the general table on the battle's strip, if there is one.</summary>
    public static void Announce(string key, float seconds) =>
        Partners.Peek<广播器>()?.触发广播(Texts.General(key), seconds);

    protected override void OnCreated() => Partners.Peek<事件管理器_系统>()?.事件_广播.Add(触发广播);

    protected override void OnFrame()
    {
        if (广播文本 is null)
        {
            return;
        }

        if (IsLevelWon())
        {
            倒计时 = 0f;
        }

        if (是否报送)
        {
            倒计时 -= Clock.Delta;
        }

        是否报送 &= 倒计时 > 0f;

        // The strip comes in on the real clock, so that a line put up while the game stands still or crawls through
        // build mode can be read at once; it fades on the game's, along with the line's own time.
        状态机?.UsesRealTime = 倒计时 > FadeSeconds;
        广播.SetActive(是否报送);
        广播文本.Text = 是否报送 ? 广播内容 : "";
        if (是否报送 && 倒计时 <= FadeSeconds)
        {
            状态机?.SetTrigger(FadeTrigger);
        }
    }

    public void 获取广播时间(float sj) => 广播特殊持续时间 = sj;

    public void 获取内容(string nr)
    {
        if (IsLevelWon())
        {
            广播特殊持续时间 = 0f;
            return;
        }

        广播内容 = nr;
        报送内容();
    }

    public void 获取内容(广播内容包 内容包)
    {
        if (内容包.持续时间 > 0f)
        {
            获取广播时间(内容包.持续时间);
        }

        获取内容(string.IsNullOrEmpty(内容包.发起者) ? 内容包.内容 : $"{内容包.发起者} : {内容包.内容}");
    }

    public void 触发广播(string 广播内容, float 时间)
    {
        获取广播时间(时间);
        获取内容(广播内容);
    }

    /// <summary>Shows the stored line for its full time.</summary>
    public void 报送内容()
    {
        // A strip that has begun to fade comes in anew.
        if (倒计时 <= FadeSeconds)
        {
            广播.SetActive(false);
        }

        是否报送 = true;
        倒计时 = 广播特殊持续时间 == 0f ? 广播默认持续时间 : 广播特殊持续时间;
        广播特殊持续时间 = 0f;
    }

    private static bool IsLevelWon() => Partners.Peek<刷怪器>()?.HasWon == true;

    /// <summary>A line with an optional speaker and duration.</summary>
    public sealed class 广播内容包
    {
        public string 发起者 = "";
        public string 内容 = "";
        public float 持续时间;
    }
}
