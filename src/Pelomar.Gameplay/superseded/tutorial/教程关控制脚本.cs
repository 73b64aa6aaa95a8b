/*
 * Switches on dialogs by their index, for other scripts as well as for its own battle steps. With
 * 战斗教程 on, each frame checks whether the base vehicle is placed and enough power is gathered; each
 * step fires once and swaps the guides. The change to the end scene is checked in either mode.
 */
namespace Pelomar.Gameplay;

/// <summary>Shows numbered dialogs, and can lead through a battle of the older kind.</summary>
[LivesOn(ObjectName)]
public sealed class 教程关控制脚本 : Component
{
    public const string ObjectName = "教程关控制";

    private const int MiningDialog = 5;
    private const int BuildingDialog = 6;
    private const float PowerWanted = 3f;
    private const int LastWave = 2;

    public SceneObject[] 对话框 = [];
    public bool 战斗教程;
    public SceneObject? 建筑模式引导;
    public SceneObject? 破坏矿山引导;
    public SceneObject? 放置炮台引导;

    /// <summary>The dialog shown last.</summary>
    public int 对话框编号;

    public bool 是否建造教程结束;
    public bool 是否收集教程结束;

    public void 对话框控制(int 编号)
    {
        // Earlier dialogs stay as they are. A destroyed one is passed over, yet its number is
        // still recorded.
        对话框[编号].IfAlive()?.SetActive(true);
        对话框编号 = 编号;
    }

    protected override void OnFrame()
    {
        if (战斗教程)
        {
            成功放置();
            成功收集动力();
        }

        教程场景切换2();
    }

    private void 成功放置()
    {
        if (是否建造教程结束 || !建造系统.是否放置基地车)
        {
            return;
        }

        是否建造教程结束 = true;
        MoveOn(MiningDialog, 建筑模式引导, 破坏矿山引导);
    }

    private void 成功收集动力()
    {
        // Doesn't wait for the building step. If both come true in one frame, dialog 5 opens
        // before 6, and 破坏矿山引导 goes on and off again.
        if (是否收集教程结束 || 模块_玩家_动力.当前动力 < PowerWanted)
        {
            return;
        }

        是否收集教程结束 = true;
        MoveOn(BuildingDialog, 破坏矿山引导, 放置炮台引导);
    }

    private void 教程场景切换2()
    {
        if (Partners.Peek<战斗_波次控制器>()?.当前波次 == LastWave)
        {
            场景函数.切换场景_无触发(SceneIds.TutorialEnd);
        }
    }

    private void MoveOn(int dialog, SceneObject? oldGuide, SceneObject? newGuide)
    {
        对话框控制(dialog);
        oldGuide?.SetActive(false);
        newGuide?.SetActive(true);
    }
}
