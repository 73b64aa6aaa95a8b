using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Tests;

[Trait("Speed", "Slow")]
public sealed class HostilePeerTests : ScriptedRunTest
{
    private const int Messages = 100_000;
    private const int MessagesPerFrame = 100;

    // Ending a battle, which the client then counts in its lifetime save, is within any host's rights.
    private static readonly string[] RunEnders = ["切换客户端胜利结算", "切换客户端失败结算"];

    // So is sending a map that the client, which waits for one on each visit of the map, cannot take: it then leaves.
    private static readonly string[] MapSenders = [nameof(联机玩家控件.接收地图数据_Rpc)];

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AHundredThousandHostileMessagesCrashNothingAndWriteNoFile(bool asClient, bool inBattle)
    {
        Arrive(asClient, inBattle ? Tuning.OpeningCalm + 6f : 0f);

        // The battle itself must not write files: it neither ends, nor has a mighty blow left to honour.
        Partners.基地车?.Without<死亡删除存档>();
        Partners.Peek<刷怪器>()?.Enabled = false;
        SteamWorks函数.解锁成就("致命一击");
        var (files, scene) = (Files(), Scenes.Active);
        var vandal = new Vandal(Line, seed: 7)
        {
            Spared = inBattle ? RunEnders : [],

            // A base car of the host's that dies ends the run just as well.
            SparedTemplates = template => inBattle && template.Specimen.Has<死亡删除存档>(),
        };

        for (var sent = 0; sent < Messages; sent += MessagesPerFrame)
        {
            vandal.Send(MessagesPerFrame);
            Listen();
        }

        Seconds(3f);
        Assert.True(Coop.IsOnline && Scenes.Active == scene && Network.DroppedMessages > Messages / 5);
        Assert.Equal(files, Files());
    }

    // The host's own player can point no further than the field's edge, where the fence begins.
    [Fact]
    public void APartnerBuildsNothingBeyondTheFence()
    {
        Arrive(asClient: false, secondsOfBattle: 2f);
        var (client, turret) = (玩家_客户端!, Turrets.小鸡炮台);
        var footprint = PlacementGrid.FootprintOf(turret);
        var inside = Enumerable.Range(0, 100).Select(step => new Vector2((step % 10) - 5f, (step / 10) - 5f) * 1.5f)
            .First(place => PlacementGrid.IsFree(place, footprint, PlacementGrid.Blockers));
        Line.Call(client.更新当前动力, 20f);
        foreach (var place in (Vector2[])[inside, new(26f, 0f), new(0f, 19f), new(-60f, -40f), new(400f, 10f)])
        {
            Line.Call(client.放置单位_cmd, new 联机玩家控件.放置单位数据 { id = turret.Get<模块_基本属性>()!.ID, 放置位置 = place });
        }

        Listen();
        Listen();
        var placed = SceneObject.FindAll<模块_基本属性>().FindAll(unit => unit.Owner.Template == turret);
        Assert.Equal([inside], placed.ConvertAll(unit => unit.Position));
        Assert.Equal(4, Network.DroppedMessages);
    }

    // What slips through on one screen may only go off on a later one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverySceneBearsWhatWasSaidOnTheOnesBefore(bool asClient)
    {
        Arrive(asClient);
        var vandal = new Vandal(Line, seed: 7) { Spared = asClient ? MapSenders : [] };
        var scenes = AssetCatalogue.All<Scene>().FindAll(scene => asClient || PeerChecks.IsSharedScene(scene.Index));
        foreach (var scene in scenes.SelectMany(scene => (Scene[])[MapScreen.Scene, scene]))
        {
            if (asClient)
            {
                Line.ChangeScene(scene);
            }
            else
            {
                切换场景_联机(scene.Index);
            }

            for (var frame = 0; frame < 15; frame++)
            {
                Listen();
                vandal.Send(MessagesPerFrame / 2);
            }

            Assert.True(Coop.IsOnline && PeerChecks.IsSharedScene(Scenes.ActiveIndex), scene.Name);
        }
    }

    private List<(string, DateTime)> Files() =>
    [
        .. Directory.GetFiles(Game.World.Options.SaveDirectory, "*", SearchOption.AllDirectories).Order()
            .Select(file => (file, File.GetLastWriteTimeUtc(file))),
    ];
}
