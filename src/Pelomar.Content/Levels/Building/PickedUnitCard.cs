namespace Pelomar.Content;

/// <summary>Opens the card and the range of the unit that info mode has picked.</summary>
public sealed class PickedUnitCard : Component
{
    private SceneObject? picked;
    private SceneObject? card;

    protected override void OnStart() => Partners.战斗事件.事件_信息模式选择单位.Add(Show);

    protected override void OnFrame()
    {
        if (card is not null && !picked.IsAlive)
        {
            Show(null);
        }
    }

    private void Show(SceneObject? unit)
    {
        card?.Destroy();
        picked.IfAlive()?.Get<模块_范围显示模块>()?.销毁光环();
        (picked, card) = (unit, null);
        if (unit is null || Camera.Main is not { } camera)
        {
            return;
        }

        // Clear of the unit, on whichever side the card will open.
        var side = camera.WorldToScreen(unit.Position).X > Display.Size.X / 2f ? -1f : 1f;
        card = Partners.Get<UI引用器>()
            .生成单位卡牌_战斗销毁按钮(unit, camera.WorldToScreen(unit.Position + new Vector2(0.7f * side, 0f)));
        unit.Get<模块_范围显示模块>()?.生成光环();
    }
}
