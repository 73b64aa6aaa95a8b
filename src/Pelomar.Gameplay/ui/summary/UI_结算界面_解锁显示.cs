/*
 * Plays one coroutine that reveals units, then talents, then difficulties, then heroes, and
 * finally reports that it is done. Units and talents share a container and scroll the list down as
 * they come; heroes go to a container of their own. The add methods each create a cell, fill it
 * and only then raise their event, so listeners find it complete.
 */
namespace Pelomar.Gameplay;

/// <summary>Reveals, one after the other, what the run has unlocked.</summary>
public sealed class UI_结算界面_解锁显示 : Component
{
    // Beyond the bar's lower end, so that the list gets there and stays.
    private const float ScrollGoal = -0.5f;

    public readonly CallbackList 事件_生成角色单元 = new();
    public readonly CallbackList 事件_生成单元 = new();
    public readonly CallbackList 事件_全部生成完毕 = new();
    public float 生成单元间隔 = 0.25f;
    [Authored] public ScrollBar 滚动条 = null!;
    [Authored] public ScrollView 滚动矩形 = null!;
    [Authored] public SceneObject 添加单元位置 = null!;
    [Authored] public Template 单位单元 = null!;
    [Authored] public Template 天赋单元 = null!;
    [Authored] public Template 角色单元 = null!;
    [Authored] public SceneObject 角色解锁UI_界面 = null!;
    [Authored] public SceneObject 添加角色单元位置 = null!;
    [Authored] public SceneObject 难度解锁UI_物体 = null!;
    [Authored] public Label 难度解锁UI_文本 = null!;

    /// <summary>
    /// The speed that SmoothDamp carries from frame to frame; as a field it lasts from one cell to
    /// the next, so the scrolling does not restart from rest.
    /// </summary>
    private float 缓存;

    /// <summary>Whether everything has been revealed.</summary>
    public bool IsDone { get; private set; }

    public void 显示解锁内容() => Run(显示解锁内容协程());

    public void 添加单位单元(int 单位id)
    {
        AddCell(单位单元).Require<UI_单位格子>().传入单位(单位id);
        事件_生成单元.Raise();
    }

    public void 添加天赋单元(int 天赋id)
    {
        AddCell(天赋单元).Require<UI_天赋格子>().传入天赋(天赋id);
        事件_生成单元.Raise();
    }

    public void 添加角色单元(int 角色id)
    {
        角色单元.Create(添加角色单元位置).Require<UI_角色解锁格子>().传入角色(角色id);
        事件_生成角色单元.Raise();
    }

    protected override void OnStart()
    {
        显示解锁内容();
        存档脚本.On(常数类.命名_全局存档)?.保存();
    }

    private SceneObject AddCell(Template cell) =>
        cell.Create(添加单元位置, made => made.Named($"unlock{添加单元位置.Children.Count}").ScrollsWith(滚动矩形));

    private IEnumerator<Wait> 显示解锁内容协程()
    {
        var run = Partners.总结.单局统计数据;
        // Concat is lazy: the first talent is added only after the last unit's wait has run out.
        foreach (var wait in Reveal(run.解锁的单位列表, 添加单位单元).Concat(Reveal(run.解锁的天赋列表, 添加天赋单元)))
        {
            yield return wait;
        }

        yield return Wait.Seconds(生成单元间隔);
        foreach (var id in run.解锁的难度列表)
        {
            难度解锁UI_物体.SetActive(true);
            // An id without data leaves the label as it was. No wait separates the ids, so of
            // several names the last one found stays.
            难度解锁UI_文本.Text = Partners.Get<数据库_难度解锁>().获取难度数据(id)?.难度名称() ?? 难度解锁UI_文本.Text;
        }

        yield return Wait.Seconds(生成单元间隔);
        // Iterates over a copy, because the loop is suspended between heroes and a change to the
        // list meanwhile would break the enumeration.
        foreach (var id in run.解锁的角色列表.ToList())
        {
            角色解锁UI_界面.SetActive(true);
            添加角色单元(id);
            yield return Wait.Seconds(生成单元间隔);
        }

        yield return Wait.Seconds(生成单元间隔);
        // Set before the event, so that a listener that asks already reads true.
        IsDone = true;
        事件_全部生成完毕.Raise();
    }

    private IEnumerable<Wait> Reveal(List<int> ids, Action<int> add)
    {
        foreach (var id in ids.ToList())
        {
            add(id);
            yield return Wait.NextFrame;
            // Counts the interval down in frame times: 0.25 with frames of 0.1 leaves 0.15, 0.05,
            // then -0.05, so three passes.
            for (var left = 生成单元间隔; left > 0f; left -= Clock.Delta)
            {
                yield return Wait.NextFrame;
                滚动条.Value = Maths.SmoothDamp(滚动条.Value, ScrollGoal, ref 缓存, 生成单元间隔, Clock.Delta);
            }
        }
    }
}
