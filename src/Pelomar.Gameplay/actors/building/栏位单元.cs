namespace Pelomar.Gameplay;

/// <summary>A slot of the build bar: the unit's icon, cost and cool-down. Dragging it places the unit.</summary>
public sealed class 栏位单元 : Component
{
    public static SceneObject? 当前拖拽中的栏位;

    public int 当前背包位置;
    [Authored] public Image 炮台图片 = null!;
    [Authored] public Image 框选图片 = null!;
    [Authored] public Image cd图片 = null!;
    [Authored] public Label cd数字 = null!;
    [Authored] public Label 费用文本 = null!;

    /// <summary>False for the whole level when its backpack position began empty.</summary>
    public bool 是否开启 = true;

    private static readonly Colour Affordable = Colour.Green;
    private static readonly Colour Unaffordable = new(1f, 0.2f, 0.2f);

    private SceneObject? 暂存卡牌;

    public int 当前单位id => Builder.炮台id运算(当前背包位置);

    public 建造系统.建造单位信息类 Slot => Builder.建造单位信息列表[当前背包位置];

    public Template? Unit => Partners.单位库.获取单位(当前单位id);

    private static 建造系统 Builder => Partners.Get<建造系统>();

    public void 开始拖动()
    {
        // A hero that is down builds nothing, from the bar as from the keys.
        if (!是否开启 || 当前拖拽中的栏位.IsAlive || 当前单位id == 0 || !建造系统.是否放置基地车
            || Partners.玩家?.Get<模块_玩家_死亡>() is { 是否玩家死亡: true })
        {
            return;
        }

        if (!Slot.IsUsable)
        {
            Builder.Refuse(Slot);
            return;
        }

        当前拖拽中的栏位 = Owner;
        销毁卡牌();
        Builder.状态切换(true);
        Builder.移动端_背包选择(当前背包位置);
    }

    public void 结束拖动(Pointer pointer)
    {
        if (当前拖拽中的栏位 != Owner)
        {
            return;
        }

        当前拖拽中的栏位 = null;
        if (建造系统.IsMouseOverHud)
        {
            // Nothing is dropped under the HUD: the unit stays on the mouse until the next click.
            建造系统.按键建造模式 = 建造系统.是否建造模式;
            return;
        }

        if (pointer.Over?.IsWithin(Owner.Parent!) != true)
        {
            Builder.结束拖动延迟();
        }

        // A lifted finger has nothing left to steer the preview with.
        if (建造系统.是否建造模式)
        {
            Builder.取消建筑模式();
        }
    }

    public void 生成卡牌()
    {
        if (!是否开启 || 建造系统.是否建造模式)
        {
            return;
        }

        Partners.系统事件.触发_销毁临时UI();
        暂存卡牌 = Partners.Find<UI引用器>()?.OpenBackpackCard(Partners.总结.当前携带炮台[当前背包位置], Owner);

        // Above the bar, where it hides none of the other slots.
        var area = Owner.Box.ScreenArea;
        暂存卡牌?.Box.Pivot = Anchor.Bottom;
        暂存卡牌?.Get<StaysOnScreen>()?.Trigger = null;
        暂存卡牌?.Position = new Vector2(area.Centre.X, area.Top + (area.Height * 0.12f));
    }

    public void 销毁卡牌()
    {
        if (!是否开启)
        {
            return;
        }

        暂存卡牌?.Destroy();
        Partners.系统事件.触发_销毁临时UI();
    }

    protected override void OnStart() => 是否开启 = Partners.总结.是否携带单位存在(当前背包位置);

    protected override void OnFrame()
    {
        if (!是否开启)
        {
            return;
        }

        // A talent taken as a battle ends can take the unit from the backpack: the slot then shows nothing of it.
        if (Unit?.Get<模块_基本属性>() is not { } unit)
        {
            (框选图片.Enabled, 炮台图片.Enabled, cd图片.FillAmount, cd数字.Text) = (false, false, 0f, "");
            return;
        }

        var slot = Slot;
        框选图片.Enabled = 当前背包位置 == 建造系统.当前选中背包id;
        炮台图片.Sprite = unit.图标 ?? 炮台图片.Sprite;
        费用文本.Text = Numerals.Of(unit.花费);
        费用文本.Colour = slot.IsUsable ? Affordable : Unaffordable;
        cd图片.FillAmount = slot.百分比;
        cd数字.Text = slot.是否cd完毕 ? "" : Numerals.Of(Maths.Ceiling(slot.剩余cd时间));
    }
}
