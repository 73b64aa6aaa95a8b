/*
 * Shows one library unit as a codex cell and answers the pointer. 传入单位 has to come first, since
 * each lookup goes by the id it stores. 鼠标进入 then opens a card or an unlock tooltip, 鼠标离开 destroys
 * both, and 触发事件 passes the id to the grid that holds the cell.
 */
namespace Pelomar.Gameplay;

/// <summary>One unit of the codex: itself, a silhouette under a lock, or not yet discovered.</summary>
public sealed class UI_内容解锁_单位格子单元 : Component
{
    public UI_内容解锁_图鉴单位容器? 单位容器;
    public int 单位id;
    [Authored] public Image 图标 = null!;
    [Authored] public Image 品质框 = null!;
    [Authored] public SceneObject 解锁覆盖图片 = null!;
    [Authored] public SceneObject 未发现覆盖图片 = null!;
    [Authored] public WidgetRect 内容信息锚点 = null!;
    public SceneObject? 暂存卡牌;
    public SceneObject? 临时信息框;

    public bool IsUnlocked => Partners.单位库.是否解锁(单位id);

    public dw单位库.单位单元 Entry => Partners.单位库.获取单位单元(单位id)!;

    public void 传入单位(int id)
    {
        单位id = id;
        var (unit, hasConditions) = (Entry.单位预制体.Specimen.Require<模块_基本属性>(), Entry.解锁数据 is not null);
        // A locked unit gets just one cover: the lock if it has unlock data to explain, the
        // undiscovered one if it has none.
        解锁覆盖图片.SetActive(!IsUnlocked && hasConditions);
        未发现覆盖图片.SetActive(!IsUnlocked && !hasConditions);
        if (hasConditions)
        {
            图标.Colour = IsUnlocked ? 常数类.颜色_纯白 : 常数类.颜色_纯黑;
        }

        (图标.Sprite, 品质框.Colour) = (unit.图标, 常数类.ColourOf(unit.稀有度));
    }

    public void 鼠标进入()
    {
        // Clears first, because a second enter would otherwise overwrite the reference to an open
        // popup and leave it on screen.
        鼠标离开();
        if (IsUnlocked)
        {
            出现卡牌();
        }
        else
        {
            出现解锁信息();
        }
    }

    public void 鼠标离开()
    {
        卡牌删除();
        解锁信息删除();
    }

    public void 出现解锁信息() => 临时信息框 = Partners.Find<UI引用器>()?.OpenUnlockTooltip(内容信息锚点.Owner, Entry.解锁数据);

    /// <summary>
    /// An unlocked unit that is not friendly gets no card.
    /// </summary>
    public void 出现卡牌() => 暂存卡牌 = Entry.IsFriendly ? Partners.Find<UI引用器>()?.生成单位卡牌(单位id, Owner) : null;

    public void 卡牌删除() => 暂存卡牌?.Destroy();

    public void 解锁信息删除() => 临时信息框?.Destroy();

    public void 触发事件()
    {
        if (单位容器 is null || !IsUnlocked)
        {
            return;
        }

        Log.Info($"{单位id}");
        单位容器.事件_点击单元.Raise(单位id);
    }
}
