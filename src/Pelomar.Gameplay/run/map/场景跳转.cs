namespace Pelomar.Gameplay;

/// <summary>Sends a run that was saved inside a shop, an event, the craftsman's or a reward back in.</summary>
public sealed class 场景跳转 : Component
{
    protected override void OnStart()
    {
        if (Coop.IsClient)
        {
            return;
        }

        var map = Partners.总结.地图存档;
        if (Partners.总结.PendingRewards is { } rewards)
        {
            场景函数.切换场景(rewards.Scene);
        }
        else if (map.是否位于商店 || map.是否位于事件 || map.是否位于工匠)
        {
            场景函数.切换场景(map.待跳转场景id);
        }
    }
}
