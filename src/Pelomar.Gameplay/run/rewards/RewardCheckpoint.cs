namespace Pelomar.Gameplay;

/// <summary>
/// Saves a solo run at every step of a reward scene, so that quitting there neither loses the won battle nor draws
/// new offers. It belongs after the flow and before the settlement on their object.
/// </summary>
public sealed class RewardCheckpoint : Component
{
    private 奖励列表脚本 rewards = null!;
    private SceneObject? savedStep;

    private 奖励流程脚本 Flow => Require<奖励流程脚本>();

    private 奖励结算脚本 Settlement => Require<奖励结算脚本>();

    protected override void OnCreated()
    {
        rewards = Partners.Get<奖励列表脚本>();
        if (Partners.总结.PendingRewards is not { } saved)
        {
            return;
        }

        (rewards.金币奖励, rewards.动力炉奖励, rewards.单位掉落列表) = (saved.Coins, saved.ReactorLevels, saved.FixedUnits);
        (rewards.奖励单位等级, rewards.炮台奖励, rewards.升级词缀奖励) = (saved.UnitLevel, saved.Units, saved.Upgrades);
    }

    protected override void OnStart()
    {
        Flow.Finished.Add(Clear);
        if (Partners.总结.PendingRewards is not { } saved)
        {
            return;
        }

        if (AreOffers(saved.UnitOffers))
        {
            (Settlement.随机炮台, Settlement.IsRerollSpent) = ([.. saved.UnitOffers], saved.IsRerollSpent);
        }
        else
        {
            Log.Warning($"The saved rewards offer units {string.Join(", ", saved.UnitOffers)}; they are drawn anew.");
        }

        if (saved.Step >= 0 && saved.Step < Flow.流程预制体.Length)
        {
            Flow.流程跳转(saved.Step);
        }
        else
        {
            // Another version of the game may count its steps otherwise: what is left is collected from the start.
            Log.Warning($"The saved rewards were at step {saved.Step}, which this scene lacks; they start afresh.");
        }
    }

    // Whatever the player takes or rerolls ends the live step, and by now the frame's changes are all made.
    protected override void OnLateFrame()
    {
        var step = Flow.当前流程封装预制体;
        if (Coop.IsOnline || !step.IsAlive || step == savedStep)
        {
            return;
        }

        savedStep = step;
        Store(new PendingRewards
        {
            Scene = Scenes.ActiveIndex,

            // With nothing to choose, the flow's index runs ahead of the step that is showing.
            Step = Array.FindIndex(Flow.流程预制体, template => step.Name == $"{template.Name}(Clone)"),
            Coins = rewards.金币奖励,
            ReactorLevels = rewards.动力炉奖励,
            FixedUnits = rewards.单位掉落列表,
            UnitLevel = rewards.奖励单位等级,
            Units = Flow.待获得的炮台数量,
            Upgrades = Flow.待获得的词条数量,
            UnitOffers = [.. Settlement.随机炮台],
            IsRerollSpent = Settlement.IsRerollSpent,
        });
    }

    // Another version of the game may offer a unit that this one lacks, which would be taken and never come, or
    // another number of them.
    private static bool AreOffers(List<int> offers) =>
        offers.Count == Offers.Slots && offers.TrueForAll(Offers.IsEmptyOrUnit);

    private static void Store(PendingRewards? pending)
    {
        Partners.总结.PendingRewards = pending;
        Partners.总结.保存单局存档();
    }

    private void Clear()
    {
        if (!Coop.IsOnline)
        {
            Store(null);
        }
    }
}
