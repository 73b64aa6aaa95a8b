/*
 * Settles one step of a reward per call, telling the step from the controls on offer, and leaves
 * for the map only when TakeStep finds none. Cells lead to the game's data through their slot
 * number, which indexes the settlement's random lists or the owned units.
 */
namespace Pelomar.Dev;

/// <summary>Collects a reward: the best unit on offer, and an upgrade for the best unit of the squad.</summary>
public class RewardPlayer(Seat seat) : ScreenPlayer(seat)
{
    private static 奖励结算脚本 Settlement => Partners.Get<奖励结算脚本>();

    public override void Act()
    {
        if (!TakeStep())
        {
            Seat.TryPress("离开_返回地图");
        }
    }

    /// <summary>Settles the step of the flow that is showing, and tells whether one was.</summary>
    protected bool TakeStep()
    {
        Seat.Wait(0.2f);
        if (Seat.AllOffered("upgrade").FindAll(IsCell) is { Count: > 0 } upgrades)
        {
            Seat.Press(upgrades.MaxBy(cell => Partners.词缀库.获取词缀数据(Settlement.随机词缀[IndexOf(cell)]).稀有度)!);
        }
        else if (Seat.Offered("奖励_跳过") is not null)
        {
            ChooseUnit();
        }
        else if (Seat.Offered("强化_卖出") is not null || Seat.Offered("强化_退款") is not null)
        {
            ChooseUnitToUpgrade();
        }
        else
        {
            return Seat.TryPress("奖励_领取");
        }

        return true;
    }

    private static bool IsCell(SceneObject control) => control.Has<背包类单元>();

    private static int IndexOf(SceneObject cell) => cell.Require<背包类单元>().背包id号;

    private void ChooseUnit()
    {
        // With no cell on offer MaxBy gives null and nothing is selected, so the presses below
        // still get the step finished.
        if (Seat.AllOffered("unit").FindAll(IsCell).MaxBy(cell => Appraisal.Gain(Settlement.随机炮台[IndexOf(cell)])) is { } best)
        {
            Seat.Press(best);
        }

        Seat.TryPress("奖励_收下", "奖励_跳过");
    }

    private void ChooseUnitToUpgrade()
    {
        var squad = Appraisal.Squad();
        // Tuples compare their first part first, so a cell in the squad beats one outside it
        // whatever their worth; worth decides only within the same group.
        var best = Seat.AllOffered("backpack").FindAll(IsCell)
            .MaxBy(cell => (squad.Contains(IndexOf(cell)), Appraisal.Worth(Run.当前拥有炮台[IndexOf(cell)])));
        if (best is not null)
        {
            Seat.Press(best);
        }

        Seat.TryPress("强化_确定禽甲", "强化_退款", "强化_卖出");
    }
}
