using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Tests;

/// <summary>The shared base car: the vote on where it stands, its power, and the partner's copy of it.</summary>
public sealed class CoopBaseCarTests : ScriptedRunTest
{
    private static int Markers => SceneObject.Roots().Count(root => root.Template == Partners.引用器.预制体.联机_虚拟基地车);

    // A second press of the confirm key, or one while the dice roll, would start a second vote on the spot.
    [Fact]
    public void APlayerProposesOneSpotForTheBaseCarHoweverOftenItConfirms()
    {
        Arrive(asClient: false);
        var level = DesertLevels.岔路;
        Scenes.Load(new Scene(998, "no spawn point", scene => scene.AddBattle(level.Field, level.WavesOn(0))
            .With<SpawnPointRemover>()));
        for (var frame = 0; frame < 30; frame++)
        {
            Listen();
        }

        var builder = Partners.Get<建造系统>();
        builder.虚拟炮台显示.Position = PlacementGrid.Snap(Partners.玩家!.Position);
        Listen();
        Listen();
        Assert.True(建造系统.是否能建造);

        builder.移动端_建造基地车();
        builder.移动端_建造基地车();
        Listen();
        Listen();
        Assert.Equal((1, 0, 联机玩家控件.决策枚举.已决策_vector3), (Markers, Network.DroppedMessages, 玩家_主机!.决策状态));
    }

    // The host's report of its own power goes out five times a second; a gain is told at once, with the pool as it
    // now stands.
    [Fact]
    public void TheOverchargedBaseCarGoesByTheHostsPowerAsItStandsNotAsLastReported()
    {
        Arrive(asClient: false, secondsOfBattle: 2f);
        var car = Partners.基地车!;
        Partners.词缀库.赋予脚本(nameof(词条_100135_能量超载), car);
        模块_玩家_动力.当前动力 = 19f;
        Seconds(0.5f);
        var (attack, before) = (car.Require<模块_攻击属性>(), car.Require<模块_攻击属性>().当前攻击力);
        Assert.Equal(19f, 玩家_主机!.当前动力);

        事件管理器_战斗.触发_获得动力(1f);
        Assert.Equal((20f, before + 2f), (模块_玩家_动力.当前动力, attack.当前攻击力));
    }

    // The partner's plate and figures read its copy of the car from the moment it arrives, before the host's first
    // report of the car's figures.
    [Fact]
    public void APartnersBaseCarArrivesWithTheRunsHealthAndNotItsTemplates()
    {
        OpenLobby();
        Partners.总结.当前基地血量 = 1500f;
        List<(float, float)> seen = [];
        Arrive(asClient: true, secondsOfBattle: 1.5f, watch: () =>
        {
            if (Partners.基地车?.Get<模块_基本属性>() is { } car)
            {
                seen.Add((car.当前生命值, car.当前生命值上限));
            }
        });

        Assert.NotEmpty(seen);
        Assert.All(seen, figures => Assert.Equal((1500f, 1500f), figures));
    }

    // The car is the host's. The partner's copy takes its health from the host and hears of none of the hits that cost
    // it; a hit that the partner's own view of the fight lands on the copy is a guess that the host's figures undo.
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void APartnersRunTakesTheBaseCarAsHurtOnlyWhenTheHostsCarIs(bool hurtOnHost, bool hurtOnCopy, bool hurt)
    {
        Arrive(asClient: true, secondsOfBattle: 1f, thenOnHost: () =>
        {
            if (hurtOnHost)
            {
                Partners.基地车!.Send(消息.受到伤害, 100f);
            }
        });

        if (hurtOnCopy)
        {
            Partners.基地车!.Send(消息.受到伤害, 100f);
        }

        Assert.Equal(hurt, Partners.总结.单局统计数据.基地车是否扣血);
    }

    private sealed class SpawnPointRemover : Component
    {
        protected internal override void OnCreated() => SceneObject.Find("基地车出生点")!.Destroy();
    }
}
