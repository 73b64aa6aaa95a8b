namespace Pelomar.Gameplay;

/// <summary>The run's money, reactor level and base health, for the screens between battles.</summary>
public sealed class 拥有钱UI : Component
{
    [Authored] public Label 钱UI = null!;
    [Authored] public Label 动力UI = null!;
    public Label? 基地车血量UI;

    private ShownNumber money, reactor, health;

    protected override void OnFrame()
    {
        var run = Partners.总结;
        money.Show(钱UI, run.当前金钱数);
        reactor.Show(动力UI, run.当前动力炉等级);
        health.Show(基地车血量UI, Maths.Floor(run.当前基地血量));
    }
}
