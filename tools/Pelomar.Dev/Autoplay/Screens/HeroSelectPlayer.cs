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
        if (!Coop.IsClient)
        {
            ChooseDifficulty();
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
