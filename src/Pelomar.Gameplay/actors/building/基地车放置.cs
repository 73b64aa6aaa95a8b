namespace Pelomar.Gameplay;

/// <summary>The slot from which the base car is dragged onto the field. It goes once the car stands.</summary>
public sealed class 基地车放置 : Component
{
    [Authored] public Image 基地车拖动图片 = null!;
    [Authored] public SceneObject 说明文字 = null!;

    /// <summary>A part of the screen that waits for the base car.</summary>
    public SceneObject? 隐藏的UI界面;

    public bool 是否新手教程;

    private static 建造系统 Builder => Partners.Get<建造系统>();

    public void 开始拖动() => Builder.状态切换(true);

    public void 结束拖动(Pointer pointer)
    {
        // After a plain click the car stays on the mouse, and the next click puts it down.
        var wasDragged = pointer.Dragged is not null;
        if (!建造系统.是否建造模式 || (!wasDragged && pointer.Id == Pointer.MouseId))
        {
            return;
        }

        if (wasDragged)
        {
            Builder.移动端_建造基地车();
        }

        Builder.状态切换(false);
    }

    protected override void OnFrame()
    {
        基地车拖动图片.Enabled = !建造系统.是否建造模式 && !建造系统.联机_是否虚拟放置基地车;
        说明文字.SetActive(基地车拖动图片.Enabled);
        if (!建造系统.是否放置基地车)
        {
            return;
        }

        if (!是否新手教程)
        {
            隐藏的UI界面?.SetActive(true);
            广播器.Announce("战斗场景_开局广播", 3f);
        }

        Owner.Destroy();
    }
}
