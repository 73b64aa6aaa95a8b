/*
 * Drives a tutorial scene as a step machine that runs every frame. The frame first moves on if the
 * current node is finished, then ticks the current node's delay, and then lets the enabled scene's
 * handler apply that node's effects. Those effects repeat for as long as the node stays current,
 * so one-time steps such as starting a wave are guarded by a flag. Sub-controls lower or overwrite
 * the shared counters, and may release nodes, from outside.
 */
namespace Pelomar.Gameplay;

/// <summary>
/// Walks a tutorial scene through its numbered nodes. A node is left once it is released, its delay has passed and
/// <see cref="模块_教程_子控制"/> checks have brought its counter down. All arrays are by node.
/// </summary>
[LivesOn(ObjectName)]
public sealed class 模块_教程_总控制 : Component
{
    public const string ObjectName = "教程控制器";
    public const string BarrierName = "新手教程_闸机";

    private const int ScarecrowId = 2;

    /// <summary>
    /// These arrays are indexed by node without a bounds check: object entries may be null, but the
    /// arrays must reach the nodes used.
    /// </summary>
    public bool[] 控制节点 = [];
    public float[] 控制节点延迟 = [];
    public float[] 控制节点计数 = [];
    public SceneObject?[] 节点预制体 = [];
    public SceneObject?[] 节点对话 = [];
    public SceneObject?[] 节点任务 = [];

    // Which scene it drives: the hero's drill, or the first battle.
    public bool 场景1;
    public bool 场景2;

    public SceneObject? 出怪口;
    public SceneObject? 新手教程_基地车放置提示;
    public 模块_教程_子控制? 放置稻草鸡子控制;

    public int 当前节点;
    public bool 第二波缓存触发;
    public bool 第三波缓存触发;
    public bool 基地车锁血触发;

    private static 触控管理器? Touch => SceneObject.Find("移动端UI")?.Get<触控管理器>();

    /// <summary>Forgets the units built in earlier levels, which would answer the building lesson.</summary>
    public void 初始化() => 建造系统.放置数量 = 0;

    public void 初始延迟出现() => Show(节点任务, 当前节点);

    protected override void OnStart()
    {
        // The flag is static and outlives a scene, so the first battle must clear it before its
        // lesson can wait for the base car.
        建造系统.是否放置基地车 = !场景2;
        初始化();
        Partners.总结.是否光标位于UI界面 = false;
    }

    protected override void OnFrame()
    {
        节点更新();
        节点延迟更新();
        if (场景1)
        {
            建造系统.是否放置基地车 = true;
            事件管理1();
        }

        if (场景2)
        {
            事件管理2();
        }
    }

    private static void Show(SceneObject?[] objects, int node, bool shown = true) =>
        objects[node].IfAlive()?.SetActive(shown);

    /// <summary>
    /// Called in every frame of its node; the flag passed by reference lets only the first call
    /// start the timer.
    /// </summary>
    private static void AllowWave(ref bool done)
    {
        if (!done)
        {
            Partners.刷怪器.开始计时();
        }

        done = true;
    }

    private void 节点更新()
    {
        var node = 当前节点;
        // The length test keeps the index in range: with 17 nodes, node 16 is never left. One step
        // per frame at most means no node's effects are skipped.
        if (控制节点[node] && 控制节点延迟[node] <= 0f && 控制节点计数[node] <= 0f && node < 控制节点.Length - 1)
        {
            当前节点++;
        }
    }

    /// <summary>
    /// Only the current node's delay runs, so it starts on arrival. With 0.01 left, a 0.02 frame
    /// gives -0.01, which lets the node go in the next frame.
    /// </summary>
    private void 节点延迟更新() => 控制节点延迟[当前节点] = 控制节点延迟[当前节点] > 0f ? 控制节点延迟[当前节点] - Clock.Delta : 0f;

    private void 事件管理1()
    {
        Advance();
        switch (当前节点)
        {
            case 0:
                After(2f, 初始延迟出现);
                break;
            case 1:
                Show(节点任务, 0, false);
                SetTask();
                Touch?.显示_攻击摇杆();
                break;
            case 2 or 4:
                Show(节点任务, 当前节点 - 1, false);
                break;
            case 3:
                SetTask();
                Touch?.显示_技能按钮();
                break;
            case 5:
                SetTask();
                SceneObject.Find(BarrierName)?.Get<Animator>()?.Enabled = true;
                break;
        }
    }

    private void 事件管理2()
    {
        if (当前节点 == 16)
        {
            Partners.Get<场景切换按钮>().切换开始菜单();
            return;
        }

        Advance();
        if (当前节点 <= 3)
        {
            LeadToBaseCar();
        }
        else
        {
            LeadThroughWaves();
        }
    }

    private void LeadToBaseCar()
    {
        switch (当前节点)
        {
            case 1:
                Show(节点预制体, 1);
                Partners.Peek<摄像机固定>()?.跟随目标 = 出怪口;
                break;
            case 2:
                SetTask();
                Partners.Peek<摄像机固定>()?.跟随玩家();
                新手教程_基地车放置提示?.SetActive(true);
                break;
            case 3:
                新手教程_基地车放置提示?.SetActive(false);
                Show(节点任务, 2, false);
                // Without the flag, each frame spent on this node would add the component again.
                if (!基地车锁血触发)
                {
                    Partners.基地车?.Add<词条_200002_基地车锁血>();
                }

                基地车锁血触发 = true;
                break;
        }
    }

    private void LeadThroughWaves()
    {
        switch (当前节点)
        {
            case 5 or 7:
                SetTask();
                break;
            case 6:
                Show(节点任务, 5, false);
                Show(节点预制体, 6, false);
                break;
            case 8 or 12:
                Show(节点任务, 当前节点 - 1, false);
                break;
            case 9:
                Show(节点预制体, 9);
                break;
            case 10:
                AllowWave(ref 第二波缓存触发);
                break;
            case 11:
                Show(节点任务, 11);
                Partners.总结.当前携带炮台[0].炮台id = ScarecrowId;
                // Arms the check that zeroes its node's counter once the first slot's cool-down is
                // fresh.
                放置稻草鸡子控制?.放置计数2 = true;
                break;
            case 13:
                Show(节点任务, 13);
                AllowWave(ref 第三波缓存触发);
                break;
            case 15:
                // Task 13 stays up through node 14, so its own number is used here, not the
                // previous node's.
                Show(节点任务, 13, false);
                break;
        }
    }

    /// <summary>Swaps the last node's dialog for this one's, and releases this node.</summary>
    private void Advance()
    {
        if (当前节点 > 0)
        {
            Show(节点对话, 当前节点 - 1, false);
            控制节点[当前节点 - 1] = false;
        }

        Show(节点对话, 当前节点);
        // Released as soon as it is current, a node is then held only by its delay and counter.
        控制节点[当前节点] = true;
    }

    private void SetTask()
    {
        Show(节点任务, 当前节点);
        Show(节点预制体, 当前节点);
    }
}
