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
            场景函数.切换场景(RewardSceneOf(rewards));
        }
        else if (map.是否位于商店 || map.是否位于事件 || map.是否位于工匠)
        {
            GoBackInto(map.待跳转场景id);
        }
    }

    // A run saved by another version of the game may name a reward scene that this one numbers otherwise, or the map
    // itself, which would load without end. The rewards are the same whichever stall hands them out, so they are
    // collected in the one after a battle.
    private static int RewardSceneOf(PendingRewards rewards) =>
        rewards.Scene is 常数类.场景id_选择奖励 or SceneIds.OpeningReward ? rewards.Scene : 常数类.场景id_选择奖励;

    // A run saved by another version of the game may name a scene that this one numbers otherwise, or the map itself,
    // which would load without end: that visit is given up, and the run goes on from the map.
    private static void GoBackInto(int scene)
    {
        if (Scenes.Find(scene) is null || scene == 常数类.场景id_选择地图)
        {
            Log.Warning($"The saved run was inside scene {scene}, which is no shop, craftsman or event; it stays on the map.");
            节点场景信息保存.ForgetVisit();
            return;
        }

        场景函数.切换场景(scene);
    }
}
