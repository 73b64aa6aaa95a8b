namespace Pelomar.Dev;

/// <summary>Sets the run up as planned, with any of the starting talents.</summary>
public sealed class HeroSelectPlayer(Seat seat) : ScreenPlayer(seat)
{
    public override void Act()
    {
        Seat.Wait(0.2f);
        if (Seat.Offered(Coop.IsOnline ? "联机模式_准备" : "选角界面_出发") is not { } start)
        {
            // A locked hero or talent that was looked at greys the start out until an open one is chosen.
            if (Seat.Offered($"英雄_{Seat.Plan.Hero}") is not null)
            {
                ChooseHero();
            }

            return;
        }

        ChooseHero();

        // The host sets up the run for both.
        if (!Coop.IsClient)
        {
            ChooseDifficulty();
            if (Seat.Plan.Mode is { } mode)
            {
                ChooseMode(mode);
            }
        }

        Seat.Press(start);
    }

    private void ChooseHero()
    {
        Seat.Press($"英雄_{Seat.Plan.Hero}");
        if (Seat.AllOffered("天赋_").FindAll(talent => !talent.Name.EndsWith("_未解锁", StringComparison.Ordinal)) is { Count: > 0 } talents)
        {
            Seat.Press(Seat.Whim.Pick(talents));
        }
    }

    /// <summary>Opens the catalogue of modes, buys the planned one where it has a price, and turns the switch on.</summary>
    private void ChooseMode(int id)
    {
        var catalogue = SceneObject.FindAll<突变自选管理器>()[0];
        Seat.Press("突变_自选");
        Seat.Press($"突变模式_{id}");
        Seat.TryPress("选角界面_购买");
        Seat.Press("通用_确定");
        if (!catalogue.勾选_突变自选.IsOn)
        {
            Seat.Press("选角界面_突变自选");
        }

        if (catalogue.当前选中突变模式?.id != id || !catalogue.勾选_突变自选.IsOn || !catalogue.当前选中突变模式.是否解锁检测())
        {
            throw new InvalidOperationException($"Mode {id} cannot be chosen.");
        }
    }

    private void ChooseDifficulty()
    {
        var (picker, wanted) = (SceneObject.FindAll<UI_内容解锁_难度选择>()[0], Seat.Plan.Difficulty);
        for (var presses = Math.Abs(wanted - picker.当前难度); presses > 0; presses--)
        {
            Seat.Hands.Press(WidgetDriver.Find(picker.当前难度 < wanted ? "难度_提高" : "难度_降低"));
        }

        if (picker.当前难度 != wanted)
        {
            throw new InvalidOperationException($"Difficulty {wanted} cannot be chosen.");
        }
    }
}
