namespace Pelomar.Dev;

/// <summary>Gets from the first screen through the main menu to a new run, and waits out loading screens.</summary>
public sealed class MenuPlayer(Seat seat) : ScreenPlayer(seat)
{
    public override void Act()
    {
        // Locked heroes and difficulties are a matter of the lifetime save; the run itself is left alone.
        if (Scenes.Active == MainMenuScreen.Scene && Seat.Plan.NeedsAVeteran && Partners.全局存档.游戏次数 == 0)
        {
            BecomeAVeteranFor(Seat.Plan);
        }

        Seat.Wait(0.2f);
        var way = Seat.Plan.Coop is null ? "主菜单_开始游戏" : "主菜单_联机";
        Seat.TryPress("隐私_同意", "登录_开始", "主菜单_跳过教程", "主菜单_放弃并开始", way, "同意协议");
    }

    /// <summary>Unlocks what the plan needs, with enough stars to buy its mode, so that buying it is played too.</summary>
    public static void BecomeAVeteranFor(RunPlan plan)
    {
        Veterans.UnlockEverything();
        var price = Partners.Get<数据库_突变模式>().查询突变模式(plan.Mode ?? 0)?.突变模式售价 ?? 0;
        Partners.全局存档.突变累计获得星星数 += price;
    }
}
