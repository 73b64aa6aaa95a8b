namespace Pelomar.Content;

/// <summary>Escape first puts down the unit in hand or ends the inspection; only then is it the pause menu's.</summary>
public sealed class EscapeKey : Component
{
    protected override void OnFrame()
    {
        if (!Input.Keyboard.WentDown(Key.Escape))
        {
            return;
        }

        if (建造系统.是否建造模式 && Widgets.TryTakeBack())
        {
            Require<建造系统>().取消建筑模式();
        }
        else if (鼠标查看单位卡牌.是否信息模式 && Widgets.TryTakeBack())
        {
            Partners.Get<鼠标查看单位卡牌>().开关信息模式(false);
        }
    }
}
