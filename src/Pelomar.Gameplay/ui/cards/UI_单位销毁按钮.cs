namespace Pelomar.Gameplay;

/// <summary>The button on a placed unit's card that takes the unit down.</summary>
public sealed class UI_单位销毁按钮 : Component
{
    public SceneObject? 物体;
    public UI_内容管理器? UI管理器;

    public void 传入参数(UI_单位卡牌 参数) => 物体 = 参数.单位;

    public void 传入管理器(UI_内容管理器 管理器) => UI管理器 = 管理器;

    public void 销毁单位()
    {
        // One that has fallen is going already, with the summons that its death is still leaving; one that has gone
        // while its card stayed open has nothing left to take down.
        if (物体.IsAlive && 物体.Get<模块_基本属性>() is { 是否实例: true, HasFallen: false })
        {
            Partners.Peek<事件管理器_战斗>()?.触发_信息模式拆除(物体);
            物体.Destroy();
        }

        UI管理器?.销毁卡牌();
    }
}
