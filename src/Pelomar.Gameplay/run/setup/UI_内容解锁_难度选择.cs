/*
 * Keeps the chosen difficulty both here and in the run's statistics, where the texts and rules are
 * read from, while the arrows go by the local value. Choose writes the two together and redraws.
 * Arrow steps are also broadcast as host, and a number received from the network goes straight to
 * Choose, past the unlock check.
 */
namespace Pelomar.Gameplay;

/// <summary>Steps through the unlocked difficulties with two arrows, or only shows the run's.</summary>
public sealed class UI_内容解锁_难度选择 : Component
{
    public Image? 图标_难度图标;
    public Label? 文本_挑战难度;
    public Label? 文本_难度说明;

    /// <summary>The rules of every level up to the chosen one.</summary>
    [Authored] public Label 文本_二级难度说明 = null!;

    public int 当前难度;

    /// <summary>Off for a picker that only shows.</summary>
    public bool 是否允许选择难度;

    /// <summary>The easier arrow.</summary>
    public Button? 上选按钮;

    /// <summary>The harder arrow.</summary>
    public Button? 下选按钮;

    private static List<数据库_难度解锁.难度单元> Ladder => Partners.Get<数据库_难度解锁>().难度列表;

    private static 单局统计数据类 Statistics => Partners.总结.单局统计数据;

    public void 上选()
    {
        if (当前难度 > 0)
        {
            StepTo(当前难度 - 1);
        }
    }

    public void 下选()
    {
        if (是否解锁(当前难度 + 1))
        {
            StepTo(当前难度 + 1);
        }
    }

    public void 选择特定难度(int 难度)
    {
        if (是否解锁(难度))
        {
            Choose(难度);
        }
    }

    /// <summary>
    /// Counts only the unbroken run of unlocked steps from the bottom: with 0, 1 and 2 open and 3
    /// locked, the count of 3 gives difficulty 2.
    /// </summary>
    public void 选择最高难度() => 选择特定难度(Math.Max(Ladder.TakeWhile(step => step.是否解锁).Count() - 1, 0));

    /// <summary>The host's choice holds even where this player has not unlocked it.</summary>
    public void 联机_选择特定难度(string key, int 难度)
    {
        if (key == 常数类.联机广播Key_难度选择 && PeerChecks.Accept(难度 >= 0 && 难度 < Ladder.Count, "an unknown difficulty"))
        {
            Choose(难度);
        }
    }

    protected override void OnStart()
    {
        更新难度信息();
        更新二级信息();
        if (是否允许选择难度)
        {
            // A saved difficulty that is locked or off the ladder is ignored, and the present one
            // stays.
            选择特定难度(全局存档.配置_初始选择的难度);
            Steam联机管理器.ListenToNumbers(联机_选择特定难度);
            Broadcast();
        }

        Partners.Find<事件管理器_系统>()?.事件_语言切换.Add(更新难度信息);
    }

    /// <summary>
    /// An index outside the ladder yields null and counts as locked, which also stops the harder
    /// arrow at the top.
    /// </summary>
    private static bool 是否解锁(int 难度值) => Ladder.ElementAtOrDefault(难度值) is { 是否解锁: true };

    private void StepTo(int difficulty)
    {
        Choose(difficulty);
        Broadcast();
    }

    private void Choose(int difficulty)
    {
        当前难度 = Statistics.当前难度 = difficulty;
        更新难度信息();
        更新二级信息();
    }

    private void Broadcast() => Coop.BroadcastAsHost(常数类.联机广播Key_难度选择, 当前难度);

    private void 更新难度信息()
    {
        if (Ladder.ElementAtOrDefault(Statistics.当前难度)?.难度数据 is { } shown)
        {
            图标_难度图标?.Sprite = shown.难度图标;
            文本_挑战难度?.Text = shown.难度名称();
            文本_难度说明?.Text = shown.难度介绍();
        }

        上选按钮?.Interactable = 当前难度 != 0;
        下选按钮?.Interactable = 是否解锁(当前难度 + 1);
    }

    private void 更新二级信息()
    {
        // At difficulty 3 this lists the rules with ids 1 to 3; id 0 is left out.
        var rules =
            from step in Ladder
            where step.难度数据.id != 0 && step.难度数据.id <= Statistics.当前难度
            select $"{step.难度数据.id}.{step.难度数据.二级详细说明()}\n";
        // Turns a backslash and n written out in the texts into real line breaks.
        文本_二级难度说明.Text = string.Concat(rules).Replace("\\n", "\n");
    }
}
