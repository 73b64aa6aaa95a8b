using System.Globalization;
using System.Reflection;
using Pelomar.Dev;
using static Pelomar.Gameplay.Steam联机管理器;
using static Pelomar.Tests.CoopStage;

namespace Pelomar.Tests;

public sealed class HostileClientTests : WorldTest
{
    private readonly ScriptedPeer guest = new();

    public HostileClientTests()
    {
        Open();
        Frames();
        Seen.Lines.Clear();
        Session.StartHost(guest);
        Session.触发_大厅创建();
        FollowScene();
    }

    private static 联机玩家控件 Client => 玩家_客户端!;

    private static int Markers => SceneObject.Roots().Count(root => root.Template?.Name == "标记");

    [Fact]
    public void ASideMayBroadcastOnlyItsOwnKeys()
    {
        Action<string, int> number = Client.发送消息广播_cmd;
        Action<string, string> text = Client.发送消息广播_cmd;

        guest.Call(text, 常数类.联机广播Key_1P聊天, "I am the host");
        guest.Call(number, 常数类.联机广播Key_难度选择, Difficulty);
        guest.Call(number, 常数类.联机广播Key_基地血量, 99999);
        guest.Call(number, 常数类.联机广播Key_2P聊天, 1);
        guest.Call(text, "made up", "");
        guest.Call(text, 常数类.联机广播Key_2P聊天, null);
        guest.Call(Client.选择决策_int_cmd, 3);
        guest.Call(number, 常数类.联机广播Key_2P决策, 3);
        玩家_主机!.延迟发送消息广播(常数类.联机广播Key_难度选择, 777);
        Frames(2);

        Assert.Equal(["2P决策 3"], Seen.Lines);
        Assert.Equal(7, Network.DroppedMessages);
    }

    [Fact]
    public void APartnersChatIsNoLongerThanTheBoxTakesAndNoFasterThanAnyoneTypes()
    {
        Action<string, string> chat = Client.发送消息广播_cmd;
        var longest = new string('x', 控制台.LongestLine);
        guest.Call(chat, 常数类.联机广播Key_2P聊天, longest + "x");
        guest.Call(chat, 常数类.联机广播Key_2P聊天, longest);
        Frames();
        Assert.Equal([$"2P聊天 '{longest}'"], Seen.Lines);
        Assert.Equal(1, Network.DroppedMessages);

        // Ten lines at once get through as many as a poor line holds back; the empty ones that Enter pressed again and
        // again sends cost nothing.
        Seconds(Allowance.HeldBack);
        Seen.Lines.Clear();
        for (var sent = 0; sent < 30; sent++)
        {
            guest.Call(chat, 常数类.联机广播Key_2P聊天, sent % 3 == 0 ? $"{sent}" : "");
        }

        Frames();
        Assert.Equal((20 + 8, 1 + 2), (Seen.Lines.Count, Network.DroppedMessages));

        // The host's own player is not held back.
        for (var sent = 0; sent < 10; sent++)
        {
            玩家_主机!.延迟发送消息广播(常数类.联机广播Key_1P聊天, "host");
        }

        Frames(2);
        Assert.Equal((28 + 10, 3), (Seen.Lines.Count, Network.DroppedMessages));
    }

    [Fact]
    public void PlacementsAreCheckedAndOnlyTheHostDeclaresADeath()
    {
        guest.Call(Client.放置单位_cmd, Placement());
        Frames();
        Assert.Empty(Units);

        BeginLevel();
        联机玩家控件.放置单位数据?[] requests =
        [
            null, Placement(id: 777777), Placement(affix: 777777), Placement(x: 1e30f), Placement(x: float.NaN),
            Placement(),
        ];
        Array.ForEach(requests, request => guest.Call(Client.放置单位_cmd, [request]));
        Frames();
        Assert.Equal(联机状态.客户端, Assert.Single(Units).所属玩家);
        Assert.Equal(5, Network.DroppedMessages);

        // Not even for a hero, which the client does own.
        var hero = Network.Spawn(Partners.英雄库.获取英雄(Hero)!.Create(), Client.Connection);
        Frames();
        guest.Call(hero.Require<联机_单位属性同步>().联机_死亡_cmd);
        Frames();
        Assert.Equal(6, Network.DroppedMessages);
    }

    // A unit swapped for another kind keeps the upgrades that the old kind was given, so a player's unit may carry any
    // upgrade on offer to a kind that players own; the affixes of a challenge or of a mutation's enemies it may not.
    [Fact]
    public void APartnersUnitCarriesOnlyWhatAPlayersUnitIsGiven()
    {
        var (challenge, mutation) = (Challenges.All[2].词条数据列表[0].id, Mutations.传统塔防.敌方词条列表[0].id);
        BeginRun(money: 100);
        var run = Partners.总结;
        run.获得强化词条(0, Tough);
        run.替换炮台(run.当前拥有炮台[0], Partners.单位库.获取单位单元(Priced)!);
        run.获得炮台(Unit);
        var honest = 联机玩家控件.获取本地总结数据();
        guest.Call(Client.同步总结数据_cmd, honest);
        foreach (var affix in (int[])[challenge, mutation])
        {
            guest.Call(Client.同步总结数据_cmd, new 联机玩家控件.联机总结数据包
            {
                当前所选英雄id = Hero,
                当前拥有炮台 = [new() { 炮台id = Unit, 强化词条 = [Tough, affix] }],
            });
        }

        Frames();
        Assert.Equal(2, Client.总结数据_联机.当前拥有炮台.Count);
        Assert.True(Client.总结数据_联机.当前拥有炮台[0].IsLike(new() { 炮台id = Priced, 强化上限 = 3, 强化词条 = [Tough] }));
        BeginLevel();
        Seconds(1.5f);
        guest.Call(Client.更新当前动力, 20f);

        (联机玩家控件.放置单位数据 Request, bool IsBuilt)[] cases =
        [
            (Placement(id: Priced, affix: Tough), true),
            (Placement(affix: challenge, x: 4f), false),
            (Placement(affix: mutation, x: 6f), false),
            (Placement(x: 8f), true),
        ];
        Array.ForEach(cases, placement => guest.Call(Client.放置单位_cmd, placement.Request));
        Frames(2);

        var built = SceneObject.FindAll<模块_基本属性>().FindAll(unit => unit.所属玩家 == 联机状态.客户端);
        Assert.Equal(
            cases.Where(placement => placement.IsBuilt).Select(placement => (placement.Request.id, placement.Request.放置位置.X)),
            built.ConvertAll(unit => (unit.ID, unit.Position.X)).OrderByDescending(unit => unit.ID));
        Assert.All(built, unit => Assert.Contains(Tough, unit.强化词条列表));
        Assert.Equal(4, Network.DroppedMessages);
    }

    // Each copy of an upgrade would give its bonus again: a base-car module would strengthen the car both players share.
    // The doctored run is sent before the battle, where a run is due, so that it is turned down for what it holds.
    [Fact]
    public void APartnersUnitCarriesAnUpgradeThatAUnitTakesOnceNoMoreThanOnce()
    {
        guest.Call(Client.同步总结数据_cmd, new 联机玩家控件.联机总结数据包
        {
            当前所选英雄id = Hero,
            当前拥有炮台 = [new() { 炮台id = Unit, 强化词条 = [OnceOnly, OnceOnly] }],
        });
        Frames();
        Assert.Equal((0, 1), (Client.总结数据_联机.当前拥有炮台.Count, Network.DroppedMessages));
        BeginLevelWith([new() { 炮台id = Unit, 强化词条 = [OnceOnly, Tough, Tough] }]);

        (List<int> Affixes, bool IsBuilt)[] cases = [([OnceOnly, OnceOnly], false), ([OnceOnly, Tough], true), ([Tough, Tough], true)];
        foreach (var (i, (affixes, _)) in cases.Index())
        {
            var request = Placement(x: 2f + (2f * i));
            request.词条id列表 = affixes;
            guest.Call(Client.放置单位_cmd, request);
        }

        Frames(2);
        Assert.Equal(
            cases.Index().Where(placement => placement.Item.IsBuilt).Select(placement => 2f + (2f * placement.Index)),
            Units.ConvertAll(unit => unit.Position.X).Order());
        Assert.Equal(2, Network.DroppedMessages);
    }

    // A partner's unit comes with the upgrades of an entry of its kind in the backpack that it brought: which of them the
    // host cannot tell, so each upgrade as often as one entry holds it, and what its talents give every unit of the kind.
    // The host's own player builds from the host's.
    [Fact]
    public void APartnersUnitCarriesOnlyTheUpgradesThatAnEntryOfItsKindHolds()
    {
        Partners.词缀库.字典.脚本列表.Add(typeof(词条_100039_敌人反伤));
        guest.Call(Client.同步单局统计数据_cmd, Naming(DrillingTalent));
        BeginLevelWith(
            [new() { 炮台id = Unit, 强化词条 = [Tough] }, new() { 炮台id = Unit, 强化词条 = [OnceOnly] }, new() { 炮台id = Priced }],
            Talent(DrillingTalent).额外效果脚本列表);
        Seconds(1.5f);
        guest.Call(Client.更新当前动力, 20f);
        (int Unit, List<int> Affixes, bool IsBuilt)[] cases =
        [
            (Unit, [Tough], true),
            (Unit, [OnceOnly, Tough], true),
            (Unit, [], true),
            (Unit, [Tough, Tough], false),
            (Unit, [Sharp], false),
            (Priced, [Tough], false),
            (Priced, [], true),
            (Priced, [Drilled], true),
            (Unit, [Drilled], false),
        ];
        foreach (var (i, (unit, affixes, _)) in cases.Index())
        {
            var request = Placement(id: unit, x: 2f + (2f * i));
            request.词条id列表 = affixes;
            guest.Call(Client.放置单位_cmd, request);
        }

        Network.Call(玩家_主机!.放置单位_cmd, Placement(id: Priced, x: 30f));
        Frames(2);

        var built = SceneObject.FindAll<模块_基本属性>().FindAll(unit => unit.ID is Unit or Priced);
        Assert.Equal(
            [.. cases.Index().Where(placement => placement.Item.IsBuilt).Select(placement => 2f + (2f * placement.Index)), 30f],
            built.ConvertAll(unit => unit.Position.X).Order());
        Assert.Equal(4, Network.DroppedMessages);
    }

    // A partner's bar holds units of its own backpack; the host's own player builds from the host's.
    [Fact]
    public void APartnerBuildsOnlyUnitsThatItsOwnBackpackHolds()
    {
        BeginLevel(Priced);
        Seconds(1.5f);
        guest.Call(Client.更新当前动力, 20f);
        guest.Call(Client.放置单位_cmd, Placement(x: 2f));
        guest.Call(Client.放置单位_cmd, Placement(id: Priced, x: 4f));
        Network.Call(玩家_主机!.放置单位_cmd, Placement(id: Priced, x: 6f));
        Frames(2);

        var built = SceneObject.FindAll<模块_基本属性>().FindAll(unit => unit.ID is Unit or Priced);
        Assert.Equal([(联机状态.客户端, 4f), (联机状态.主机端, 6f)], built.ConvertAll(unit => (unit.所属玩家, unit.Position.X)).OrderBy(unit => unit.Item2));
        Assert.Equal(1, Network.DroppedMessages);
    }

    // A partner's bar holds the squad that it sets out with, whatever else its backpack holds: a kind left behind is not
    // built, and a kind in one slot cools down as one slot does, however many of it the backpack holds.
    [Fact]
    public void APartnerBuildsOnlyTheSquadThatItTookIntoTheBattle()
    {
        List<总结脚本.背包单元> backpack =
            [.. ((int[])[Unit, Priced, Cooled, Cooled]).Select(unit => new 总结脚本.背包单元 { 炮台id = unit, 强化词条 = [Tough] })];
        BeginLevelWith(backpack, squad: [new(), backpack[1], backpack[2]]);
        Seconds(1.5f);
        guest.Call(Client.更新当前动力, 20f);
        (int Unit, bool IsBuilt)[] cases = [(Unit, false), (Priced, true), (Cooled, true), (Cooled, true), (Cooled, false)];
        foreach (var (i, (unit, _)) in cases.Index())
        {
            guest.Call(Client.放置单位_cmd, Placement(id: unit, x: 2f + (2f * i)));
        }

        Frames(2);
        var built = SceneObject.FindAll<模块_基本属性>().FindAll(unit => unit.所属玩家 == 联机状态.客户端);
        Assert.Equal(
            cases.Index().Where(placement => placement.Item.IsBuilt).Select(placement => 2f + (2f * placement.Index)),
            built.ConvertAll(unit => unit.Position.X).Order());
        Assert.Equal(2, Network.DroppedMessages);
    }

    // A squad is picked from the backpack, one slot a unit, so a unit fills no two slots of the squad that the partner
    // last took into battle and that its saved run gives it back.
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 2, true)]
    [InlineData(1, 2, false)]
    [InlineData(0, 1, false)]
    public void APartnersSquadCarriesEachUnitOfItsBackpackInOneSlot(int owned, int carried, bool isTaken)
    {
        var unit = new 总结脚本.背包单元 { 炮台id = Unit, 强化词条 = [Tough] };
        guest.Call(Client.同步总结数据_cmd, new 联机玩家控件.联机总结数据包
        {
            当前所选英雄id = Hero,
            当前拥有炮台 = [.. Enumerable.Repeat(unit, owned)],
            当前携带炮台 = [.. Enumerable.Repeat(unit, carried), new()],
        });
        Frames(2);

        Assert.Equal((isTaken ? carried + 1 : 0, isTaken ? 0 : 1), (Client.总结数据_联机.当前携带炮台.Count, Network.DroppedMessages));
    }

    // A run gathers some dozens of units, and affixes look through their owner's backpack as each friendly unit dies.
    [Theory]
    [InlineData(300, true)]
    [InlineData(20_000, false)]
    public void APartnersBackpackHoldsNoMoreThanARunGathers(int owned, bool isTaken)
    {
        guest.Call(Client.同步总结数据_cmd, new 联机玩家控件.联机总结数据包
        {
            当前所选英雄id = Hero,
            当前拥有炮台 = [.. Enumerable.Repeat(new 总结脚本.背包单元 { 炮台id = Unit }, owned)],
        });
        Frames(2);

        Assert.Equal((isTaken ? owned : 0, isTaken ? 0 : 1), (Client.总结数据_联机.当前拥有炮台.Count, Network.DroppedMessages));
    }

    // A battle crowded with enemies has no room for a unit, which neither player could tell: each gets back its power.
    [Fact]
    public void APlacementOnAFullFieldGivesItsPowerBackAndIsNoWrong()
    {
        BeginLevel(Priced);
        Seconds(1.5f);
        guest.Call(Client.更新当前动力, 20f);
        var crowd = new Template("人群", made => made.With<模块_基本属性>());
        while (PeerChecks.HasRoomForAUnit)
        {
            crowd.Create(new Vector2(-20f, -20f));
        }

        模块_玩家_动力.当前动力 = 4f;
        Network.Call(玩家_主机!.放置单位_cmd, Placement(id: Priced, x: 6f));
        guest.Call(Client.放置单位_cmd, Placement(id: Priced, x: 4f));
        Frames(2);

        Assert.DoesNotContain(SceneObject.FindAll<模块_基本属性>(), unit => unit.ID == Priced);
        Assert.Equal((9f, 20f, 0), (模块_玩家_动力.当前动力, Client.当前动力, Network.DroppedMessages));
    }

    // A partner sends its run and statistics just before it votes to set out; ones sent after the vote would be what the
    // battle that it voted for held it to.
    [Fact]
    public void APartnersRecordsSentAfterItsVoteAreRefused()
    {
        guest.Call(Client.同步总结数据_cmd, SettingOutWith([new() { 炮台id = Priced }]));
        guest.Call(Client.选择决策_int_cmd, 1);
        guest.Call(Client.同步总结数据_cmd, SettingOutWith([new() { 炮台id = Unit }, new() { 炮台id = Priced }]));
        guest.Call(Client.同步单局统计数据_cmd, Naming(KitTalent));
        Frames();

        Assert.Equal([Priced], Client.总结数据_联机.当前携带炮台.ConvertAll(slot => slot.炮台id));
        Assert.Equal((0, 2), (Client.单据统计数据_联机.角色天赋列表.Count, Network.DroppedMessages));
    }

    // A client sends its run from the map only. One that it sends in the battle, or that crosses the change of scene into
    // it, gives it there no unit that it did not bring, nor a bigger bar of power; nor in a battle that follows straight
    // on, as endless mode follows the final battle.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APartnersRunInABattleIsTheOneThatItBroughtIntoIt(bool isOnTheWay, bool isInTheNextBattle)
    {
        var bigger = SettingOutWith([new() { 炮台id = Unit }, new() { 炮台id = Priced }]);
        bigger.当前动力炉等级 = 900;
        guest.Call(Client.同步总结数据_cmd, SettingOutWith([new() { 炮台id = Priced, 强化词条 = [Tough] }]));
        Frames();
        BeginLevelSending(() => guest.Call(Client.同步总结数据_cmd, bigger), isOnTheWay);
        if (isInTheNextBattle)
        {
            Frames();
            EnterBattle();
        }

        Seconds(1.5f);
        guest.Call(Client.更新当前动力, 900f);
        guest.Call(Client.放置单位_cmd, Placement(x: 2f));
        guest.Call(Client.放置单位_cmd, Placement(id: Priced, x: 4f));
        Frames(2);

        var built = SceneObject.FindAll<模块_基本属性>().FindAll(unit => unit.所属玩家 == 联机状态.客户端);
        Assert.Equal([(Priced, 4f)], built.ConvertAll(unit => (unit.ID, unit.Position.X)));
        Assert.Equal((模块_玩家_动力.动力上限 - 5f, isOnTheWay ? 2 : 3), (Client.当前动力, Network.DroppedMessages));

        // What its units' and hero's affixes count of its backpack and reactor is what it brought, too.
        var owner = OwnerView.Of(联机状态.客户端);
        Assert.Equal([Priced], owner.Backpack.ConvertAll(entry => entry.炮台id));
        Assert.Equal(0, owner.Run.当前动力炉等级);
    }

    [Fact]
    public void APartnerBuildsOnlyWhereTheHostsOwnPlayerMay()
    {
        BeginLevel();

        // Ground closed to building, a building, a trap and a rock, each two units wide and ten apart.
        (int Layer, bool IsTrigger)[] blockers =
            [(Layers.Reserved, true), (Layers.Buildings, false), (Layers.Traps, true), (Layers.Scenery, false)];
        foreach (var (i, (layer, isTrigger)) in blockers.Index())
        {
            SceneObject.Create("blocker", made => made.OnLayer(layer)
                .With<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector2(2f), isTrigger))).Position = new(10f * (i + 1), 1f);
        }

        Frames();

        // A unit a unit wide may stand right beside a blocker, but not even partly on it. Closed ground tells of a
        // doctored request; a building or a trap may have come from the host's own player a moment before.
        float[] places = [10f, 20.9f, 30f, 39.2f, 41.5f, 51.5f];
        Array.ForEach(places, x => guest.Call(Client.放置单位_cmd, Placement(x: x)));
        Frames();

        Assert.Equal([41.5f, 51.5f], Units.ConvertAll(unit => unit.Position.X).Order());
        Assert.Equal(2, Network.DroppedMessages);
    }

    // The host's own player puts units down on the half-unit grid under its preview; off it, a partner's could be packed
    // closer together than any player may build them.
    [Fact]
    public void APartnersUnitStandsOnThePlacementGrid()
    {
        BeginLevel();
        float[] places = [2.3f, 5.8f, -3.2f];
        Array.ForEach(places, x => guest.Call(Client.放置单位_cmd, Placement(x: x)));
        Frames();

        Assert.Equal([new(-3f, 1f), new(2.5f, 1f), new(6f, 1f)], Units.ConvertAll(unit => unit.Position).OrderBy(place => place.X));
    }

    [Fact]
    public void APartnersVoteForTheBaseCarsSpotCountsOnlyWhereTheBaseCarMayStand()
    {
        切换场景_联机(Field);
        FollowScene();
        StandARockWhereTheBaseCarMayNot();

        guest.Call(Client.选择决策_vector3_cmd, new Vector2(10f, 1f));
        Frames();
        Assert.Equal((联机玩家控件.决策枚举.未决策, 1), (Client.决策状态, Network.DroppedMessages));

        guest.Call(Client.选择决策_vector3_cmd, new Vector2(20f, 1f));
        Frames();
        Assert.Equal((联机玩家控件.决策枚举.已决策_vector3, 1), (Client.决策状态, Network.DroppedMessages));
    }

    // The host's own player points no further than the field that its camera keeps to.
    [Fact]
    public void APartnersSpotForTheBaseCarBeyondTheFenceCountsForNothing()
    {
        切换场景_联机(Field);
        FollowScene();
        SceneObject.Create(常数类.命名_摄像机, made => made
            .With<摄像机固定>(rig => rig.Bounds = Rect.Around(Vector2.Zero, new Vector2(40f, 30f))));
        Frames();

        guest.Call(Client.选择决策_vector3_cmd, new Vector2(100f, 1f));
        guest.Call(Client.放置虚拟基地车_cmd, new Vector2(100f, 1f));
        Frames();
        Assert.Equal((联机玩家控件.决策枚举.未决策, 0, 2), (Client.决策状态, Markers, Network.DroppedMessages));

        guest.Call(Client.选择决策_vector3_cmd, new Vector2(15f, 1f));
        guest.Call(Client.放置虚拟基地车_cmd, new Vector2(15f, 1f));
        Frames();
        Assert.Equal((联机玩家控件.决策枚举.已决策_vector3, 1, 2), (Client.决策状态, Markers, Network.DroppedMessages));
    }

    [Fact]
    public void APartnersVoteForANodeCountsOnlyForOneWithinTheCarsReach()
    {
        BeginRun(money: 100);
        切换场景_联机(MapScreen.Scene.Index);
        FollowScene();
        var (near, far) = (Travels.Reachable[0], SceneObject.FindAll<地图节点>().First(node => !node.是否可走));

        guest.Call(Client.选择决策_string_cmd, far.节点名);
        Frames();
        Assert.Equal((联机玩家控件.决策枚举.未决策, 1), (Client.决策状态, Network.DroppedMessages));

        guest.Call(Client.选择决策_string_cmd, near.节点名);
        Frames();
        Assert.Equal((联机玩家控件.决策枚举.已决策_string, 1), (Client.决策状态, Network.DroppedMessages));
    }

    [Fact]
    public void APartnersNumberCountsOnlyForAChoiceThatTheHostsScreenOffers()
    {
        切换场景_联机(Field);
        FollowScene();

        guest.Call(Client.选择决策_int_cmd, 3);
        Frames();
        Assert.Equal((联机玩家控件.决策枚举.未决策, 1), (Client.决策状态, Network.DroppedMessages));

        guest.Call(Client.选择决策_int_cmd, 2);
        Frames();
        Assert.Equal((联机玩家控件.决策枚举.已决策_int, 1), (Client.决策状态, Network.DroppedMessages));
        Choice(2).决策选择();
        Frames(2);
        Assert.Contains("chose 2", Seen.Lines);
    }

    // A partner may see its dialog open before the host does: its vote waits until the host votes on what it shows.
    [Fact]
    public void APartnersNumberThatCameBeforeTheChoiceShowedIsJudgedWhenTheHostVotes()
    {
        切换场景_联机(Field);
        FollowScene();
        var buttons = SceneObject.FindAll<联机_决策选择>().ConvertAll(button => button.Owner);
        void VoteUnseen(int value)
        {
            var dropped = Network.DroppedMessages;
            buttons.ForEach(button => button.SetActive(false));
            guest.Call(Client.选择决策_int_cmd, value);
            Frames();
            Assert.Equal((联机玩家控件.决策枚举.已决策_int, dropped), (Client.决策状态, Network.DroppedMessages));
            buttons.ForEach(button => button.SetActive(true));
        }

        // A doctored number is refused once the host votes, and the partner may vote again; the host's vote stands.
        VoteUnseen(3);
        Choice(1).决策选择();
        Frames(2);
        Assert.Equal((联机玩家控件.决策枚举.未决策, 1), (Client.决策状态, Network.DroppedMessages));
        Assert.DoesNotContain(Seen.Lines, line => line.StartsWith("chose"));
        guest.Call(Client.选择决策_int_cmd, 1);
        Frames(2);
        Assert.Contains("chose 1", Seen.Lines);

        // An honest one wins as it would have on the screen.
        VoteUnseen(2);
        Choice(2).决策选择();
        Frames(2);
        Assert.Equal((1, 1), (Network.DroppedMessages, Seen.Lines.Count(line => line == "chose 2")));
    }

    // What a partner sends to count for nothing it can send without end: votes after its first, or votes while it has
    // not loaded the host's scene. Past the first few refusals are counted, and none of them writes a line of its own
    // to the host's log.
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void APartnersVotesThatCountForNothingAreNotLoggedOneByOne(bool isInScene, int refused)
    {
        切换场景_联机(Field);
        if (isInScene)
        {
            FollowScene();
            guest.Call(Client.选择决策_int_cmd, 2);
        }

        Frames(2);
        var logged = Game.Lines.Count;
        for (var vote = 0; vote < 100; vote++)
        {
            guest.Call(Client.选择决策_int_cmd, vote % 2 == 0 ? 2 : 3);
        }

        Frames();
        var cast = isInScene ? 联机玩家控件.决策枚举.已决策_int : 联机玩家控件.决策枚举.未决策;
        Assert.Equal((cast, refused), (Client.决策状态, Network.DroppedMessages));
        Assert.InRange(Game.Lines.Count - logged, 0, 20);
    }

    [Fact]
    public void APartnerProposesOneSpotForTheBaseCarInEachBattle()
    {
        切换场景_联机(Field);
        FollowScene();
        for (var proposal = 0; proposal < 3; proposal++)
        {
            guest.Call(Client.放置虚拟基地车_cmd, new Vector2(proposal, 1f));
        }

        Frames();
        Assert.Equal((1, 2), (Markers, Network.DroppedMessages));

        切换场景_联机(Field);
        FollowScene();
        guest.Call(Client.放置虚拟基地车_cmd, Vector2.One);
        Frames();
        Assert.Equal((1, 2), (Markers, Network.DroppedMessages));
    }

    // The spot that the vote adopts is shown before the base car stands there, and a proposal meanwhile is a second one.
    [Fact]
    public void APartnerProposesNoFurtherSpotOnceTheVoteIsSettled()
    {
        切换场景_联机(Field);
        FollowScene();
        guest.Call(Client.放置虚拟基地车_cmd, Vector2.One);
        guest.Call(Client.选择决策_vector3_cmd, Vector2.One);
        Frames();
        联机_决策选择器.选择决策(Vector2.One);
        Frames();
        Assert.Equal((联机玩家控件.决策枚举.未决策, 联机玩家控件.决策枚举.未决策), (Client.决策状态, 玩家_主机!.决策状态));

        guest.Call(Client.放置虚拟基地车_cmd, new Vector2(2f, 1f));
        Frames();
        Assert.Equal((1, 1), (Markers, Network.DroppedMessages));
    }

    // A fallen hero puts down what it carries, as the host's own does, whatever its player asks.
    [Fact]
    public void APartnersFallenHeroLiftsNothing()
    {
        BeginLevel();
        var lifter = SceneObject.Create("hero").Add<词条_100025_举起禽甲_玩家>();
        var partner = Network.Spawn(
            Partners.英雄库.获取英雄(HeroRoster.战斗鸡.id)!.Create(new Vector2(20f, 1f)), Client.Connection);
        partner.Require<联机_单位属性同步>().所属玩家 = 联机状态.客户端;
        var machine = Turrets.小鸡炮台.Create(new Vector2(20.5f, 1f));
        Seconds(0.5f);
        Action<string, int> ask = Client.发送消息广播_cmd;
        (Action Before, SceneObject[] Held)[] cases =
        [
            (() => { }, [machine]),
            (partner.Require<模块_玩家_死亡>().死亡实现, []),
            (() => { }, []),
        ];
        foreach (var (before, held) in cases)
        {
            before();
            guest.Call(ask, 常数类.联机广播Key_突变_戴高帽2P拾起, 1);
            Frames(2);
            Assert.Equal(held, lifter.holds2);
        }
    }

    // As the host's own player, a partner builds nothing while its hero is down, and builds again once it is up.
    [Fact]
    public void APartnersFallenHeroPlacesNothing()
    {
        BeginLevel();
        var partner = Network.Spawn(
            Partners.英雄库.获取英雄(HeroRoster.战斗鸡.id)!.Create(new Vector2(20f, 1f)), Client.Connection);
        partner.Require<联机_单位属性同步>().所属玩家 = 联机状态.客户端;
        var death = partner.Require<模块_玩家_死亡>();
        Frames();
        (Action Before, int Standing)[] cases =
        [
            (death.死亡实现, 0),
            (() => Seconds(death.复活时间 + 0.5f), 1),
        ];
        foreach (var (before, standing) in cases)
        {
            before();
            guest.Call(Client.放置单位_cmd, Placement());
            Frames();
            Assert.Equal(standing, Units.Count);
        }

        Assert.Equal(0, Network.DroppedMessages);
    }

    // The partner's hero carries the ability too when its run has it, and that copy must leave the requests to the
    // host's: answered twice, a unit that only the idle copy took rode on the hero with no stack to put it down from.
    [Fact]
    public void APartnersRequestsAreServedByTheHostsHeroAlone()
    {
        BeginLevel();
        var lifter = SceneObject.Create("hero").Add<词条_100025_举起禽甲_玩家>();
        var partner = Network.Spawn(
            Partners.英雄库.获取英雄(HeroRoster.战斗鸡.id)!.Create(new Vector2(20f, 1f)), Client.Connection);
        partner.Require<联机_单位属性同步>().所属玩家 = 联机状态.客户端;
        var idle = partner.GetOrAdd<词条_100025_举起禽甲_玩家>();
        var lifted = Turrets.小鸡炮台.Create(new Vector2(20.5f, 1f));
        var gone = Turrets.小鸡炮台.Create(new Vector2(20f, 1.6f));
        var other = Turrets.小鸡炮台.Create(new Vector2(19.2f, 1f));
        Seconds(0.5f);
        Action<string, int> ask = Client.发送消息广播_cmd;
        void Ask(int value)
        {
            guest.Call(ask, 常数类.联机广播Key_突变_戴高帽2P拾起, value);
            Frames(2);
        }

        Ask(1);
        Ask(1);
        gone.Destroy();
        Frames();
        Ask(0);
        Ask(1);

        Assert.Equal([lifted], lifter.holds2);
        Assert.Null(other.Parent);
        Assert.Empty(idle.holds2);
    }

    [Fact]
    public void OnTheHostEachPodThatAFallenWarriorLeavesCountsAsPlacedOnce()
    {
        切换场景_联机(Field);
        FollowScene();
        var pod = new Template("太空舱", made => made.With<模块_基本属性>().With<联机_单位属性同步>());
        Partners.引用器.预制体.阿法旺财太空舱 = pod;
        SceneObject.Create("hero", made => made
            .With<模块_基本属性>(hero => hero.所属玩家 = 联机状态.主机端).With<词条_100132_大军集结>());
        var warrior = SceneObject.Create("warrior", made => made.With<模块_基本属性>(basics =>
            (basics.单位分类, basics.初始阵营, basics.所属玩家, basics.强化词条列表) =
            (模块_基本属性.单位分类枚举.战士, 阵营.友方, 联机状态.主机端, [Sharp, Tough])));
        Frames();
        Seen.Lines.Clear();

        // One pod for each of its two upgrades.
        Partners.战斗事件.触发_单位死亡(warrior);
        Frames();
        Assert.Equal(["died", "placed by 主机端", "placed by 主机端"], Seen.Lines);
    }

    [Fact]
    public void APartnerPaysForEachUnitFromPowerThatRisesNoFasterThanTheRulesAllow()
    {
        BeginLevel();
        Seconds(1.5f);
        guest.Call(Client.更新当前动力, 3.4e38f);
        guest.Call(Client.更新金币奖励, int.MinValue);
        for (var request = 0; request < 3000; request++)
        {
            guest.Call(Client.放置单位_cmd, Placement(id: Priced));
            if (request % 10 == 0)
            {
                guest.Call(Client.更新当前动力, 20f);
            }
        }

        Frames();

        // A full bar pays for four, and a claim of another full bar at once gives nothing.
        Assert.Equal(4, SceneObject.FindAll<模块_基本属性>().Count(unit => unit.ID == Priced));
        Assert.Equal((0f, 0), (Client.当前动力, Client.金币奖励));
        Assert.Equal(2 + 2996, Network.DroppedMessages);
    }

    // Each slot cools down after a placement. Two slots of a kind give the partner twice two at once, as a poor line may
    // hold back, and two each cool-down with the same slack; a swallow of a crocodile that readies a slot gives one
    // more. The host's own player builds from the host's bar.
    [Fact]
    public void APartnerPlacesAUnitNoSoonerThanItsSlotsCoolDown()
    {
        BeginLevel(Cooled, Cooled, Unit);
        int Placed(Action ask, int requests)
        {
            var before = SceneObject.FindAll<模块_基本属性>().Count(unit => unit.ID == Cooled);
            for (var request = 0; request < requests; request++)
            {
                ask();
            }

            Frames();
            return SceneObject.FindAll<模块_基本属性>().Count(unit => unit.ID == Cooled) - before;
        }

        void ByPartner() => guest.Call(Client.放置单位_cmd, Placement(id: Cooled));
        Assert.Equal(4, Placed(ByPartner, 10));
        Seconds(2.5f);
        Assert.Equal(1, Placed(ByPartner, 10));
        var crocodile = Network.Spawn(Partners.英雄库.获取英雄(HeroRoster.肚子鳄.id)!.Create(new Vector2(2f, 1f)), Client.Connection);
        crocodile.Require<词条_100159_肚子鳄>().是否触发重置CD = true;
        Seconds(0.5f);
        Turrets.小鸡炮台.Create(new Vector2(2f, 2f));
        guest.Call(crocodile.Require<DevouringSkill>().技能实现_cmd);
        Assert.Equal(1, Placed(ByPartner, 10));
        Assert.Equal(3, Placed(() => Network.Call(玩家_主机!.放置单位_cmd, Placement(id: Cooled)), 3));
        Assert.Equal(6 + 9 + 9, Network.DroppedMessages);
    }

    // As for the host's own player, the hero of a partner does nothing before the level begins, nor while it is down;
    // an honest partner's shot may cross its hero's fall, so none of this counts as a doctored message.
    [Fact]
    public void APartnersHeroNeitherFiresNorUsesItsSkillBeforeTheLevelBeginsOrWhileItIsDown()
    {
        切换场景_联机(Field);
        FollowScene();
        var hero = Network.Spawn(Partners.英雄库.获取英雄(HeroRoster.战斗鸡.id)!.Create(), Client.Connection);
        Seconds(0.5f);
        var (weapon, fall) = (hero.Require<模块_玩家_攻击>(), hero.Require<模块_玩家_死亡>());
        Action[] actions = [weapon.攻击实现_cmd, hero.Require<模块_玩家_技能>().技能实现_cmd];
        (Action Before, bool Fired)[] cases =
        [
            (() => { }, false),
            (() =>
            {
                建造系统.是否放置基地车 = true;
                fall.死亡实现();
            }, false),
            (() => Seconds(fall.复活时间 + 0.5f), true),
        ];
        foreach (var (before, fired) in cases)
        {
            before();
            Array.ForEach(actions, action => guest.Call(action));
            Frames();
            Assert.Equal((0, fired), (Network.DroppedMessages, weapon.生成的子弹 is not null));
        }
    }

    [Fact]
    public void APartnersHeroFiresAndUsesItsSkillNoFasterThanTheyReload()
    {
        BeginLevel();
        var hero = Network.Spawn(Partners.英雄库.获取英雄(HeroRoster.战斗鸡.id)!.Create(), Client.Connection);
        var skill = hero.Require<模块_玩家_技能>();
        Seconds(0.5f);
        var attack = hero.Require<模块_攻击属性>();
        var volley = hero.Require<模块_玩家_攻击>().攻击实现_cmd;
        var reload = 1f / attack.当前攻击速度;
        Assert.InRange(reload, 0.05f, 2f);

        // A full store lets through at once what a poor line holds back, and a few at least, as a battle begins; and
        // then one for each reload or cool-down, as an honest partner sends them.
        var volleysAtOnce = (int)MathF.Max(4f, Allowance.HeldBack / reload);
        (Action, int, float)[] cases = [(volley, volleysAtOnce, reload), (skill.技能实现_cmd, 2, skill.技能cd)];
        var dropped = 0;
        foreach (var (call, atOnce, wait) in cases)
        {
            for (var sent = 0; sent < 50; sent++)
            {
                guest.Call(call);
            }

            Frames();
            Assert.Equal(dropped += 50 - atOnce, Network.DroppedMessages);
            for (var sent = 0; sent < 5; sent++)
            {
                Seconds(wait);
                guest.Call(call);
            }

            Frames();
            Assert.Equal(dropped, Network.DroppedMessages);
        }

        // A weapon that its upgrades make fire twenty times a second loses none of the volleys that a poor line has
        // held back for a second and delivers together.
        (attack.攻击速度, attack.变化百分比攻击速度) = (20f, 0f);
        attack.运算攻击速度();
        Seconds(Allowance.HeldBack);
        for (var sent = 0; sent < 20; sent++)
        {
            guest.Call(volley);
        }

        Frames();
        Assert.Equal(dropped, Network.DroppedMessages);

        // One that then slows down again, as the bunny's does at its top speed, is taken at its old speed for a
        // moment: the partner's copy slows down a few shots earlier or later than the host's.
        attack.攻击速度 = 5f;
        attack.运算攻击速度();
        for (var sent = 0; sent < 30; sent++)
        {
            Seconds(0.05f);
            guest.Call(volley);
        }

        Frames();
        Assert.Equal(dropped, Network.DroppedMessages);

        // A pick of talents stops only the host's own clock, and the partner fights on meanwhile.
        Clock.Scale = 0f;
        for (var sent = 0; sent < 20; sent++)
        {
            Seconds(0.2f);
            guest.Call(volley);
        }

        Frames();
        Clock.Scale = 1f;
        Assert.Equal(dropped, Network.DroppedMessages);

        // Nor does a poor line that holds back what the partner fired at its old speed, just after the host's copy
        // slowed down, lose any of it when it delivers it all later than that moment.
        (attack.攻击速度, attack.变化百分比攻击速度) = (20f, 0f);
        attack.运算攻击速度();
        Seconds(Allowance.HeldBack);
        for (var sent = 0; sent < 20; sent++)
        {
            guest.Call(volley);
        }

        Frames();
        attack.攻击速度 = 5f;
        attack.运算攻击速度();
        for (var sent = 0; sent < 10; sent++)
        {
            Seconds(0.05f);
            guest.Call(volley);
        }

        Seconds(1.6f);
        for (var sent = 0; sent < 32; sent++)
        {
            guest.Call(volley);
        }

        Frames();
        Assert.Equal(dropped, Network.DroppedMessages);
    }

    // The muscle rat's workout heals its friends and the lion's magnet leads them, and the host's own hero breaks
    // either off when it falls. A request that crossed the fall on its way is refused too, but its partner did no
    // wrong; before the base car stands, it did.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APartnersHeroTakesUpItsStanceOnlyOnItsFeet(int heroId)
    {
        BeginLevel();
        var hero = Network.Spawn(Partners.英雄库.获取英雄(heroId)!.Create(), Client.Connection);
        Seconds(0.5f);
        var (stance, fall) = (hero.Require<StanceSkill>(), hero.Require<模块_玩家_死亡>());
        var stand = typeof(StanceSkill).GetMethod("光环_cmd", BindingFlags.NonPublic | BindingFlags.Instance)!
            .CreateDelegate<Action<bool>>(stance);
        (Action Before, bool IsInStance, int Dropped)[] cases =
        [
            (() => Stand(baseCarStands: false), false, 1),
            (() => Stand(baseCarStands: true), true, 1),
            (fall.死亡实现, false, 1),
            (() => guest.Call(stand, true), false, 1),
            (() => Seconds(fall.复活时间 + 0.5f), false, 1),
            (() => guest.Call(stand, true), true, 1),
        ];
        foreach (var (before, isInStance, dropped) in cases)
        {
            before();
            Frames(2);
            Assert.Equal((isInStance, dropped), (stance.IsInStance, Network.DroppedMessages));
        }

        void Stand(bool baseCarStands)
        {
            建造系统.是否放置基地车 = baseCarStands;
            guest.Call(stand, true);
        }
    }

    // A rat at its workout throws no punches, and the host holds a partner's to that as its own rat's: a punch sent
    // as the workout began is simply not thrown, with no note of a doctored message.
    [Fact]
    public void APartnersRatThrowsNoPunchesAtItsWorkout()
    {
        BeginLevel();
        var rat = Network.Spawn(Partners.英雄库.获取英雄(HeroRoster.肌肉鼠.id)!.Create(), Client.Connection);
        Seconds(0.5f);
        var weapon = rat.Require<模块_玩家_攻击>();
        var stand = typeof(StanceSkill).GetMethod("光环_cmd", BindingFlags.NonPublic | BindingFlags.Instance)!
            .CreateDelegate<Action<bool>>(rat.Require<StanceSkill>());
        foreach (var (atWorkout, punched) in (ReadOnlySpan<(bool, bool)>)[(true, false), (false, true)])
        {
            guest.Call(stand, atWorkout);
            Seconds(1f);
            weapon.生成的子弹 = null;
            guest.Call(weapon.攻击实现_cmd);
            Frames();
            Assert.Equal((punched, 0), (weapon.生成的子弹 is not null, Network.DroppedMessages));
        }
    }

    // A charge held as the partner's hero falls is let go on the host as the host's own hero lets go of its own.
    [Fact]
    public void APartnersHeroChargesOnlyOnItsFeet()
    {
        BeginLevel();
        var lion = Network.Spawn(Partners.英雄库.获取英雄(HeroRoster.工程狮.id)!.Create(), Client.Connection);
        Seconds(0.5f);
        var (weapon, fall) = (lion.Require<模块_玩家_攻击>(), lion.Require<模块_玩家_死亡>());
        var charge = typeof(模块_玩家_攻击).GetMethod("是否蓄力_cmd", BindingFlags.NonPublic | BindingFlags.Instance)!
            .CreateDelegate<Action<bool>>(weapon);
        (Action Before, bool IsCharging)[] cases =
        [
            (() => guest.Call(charge, true), true),
            (fall.死亡实现, false),
            (() => guest.Call(charge, true), false),
            (() => Seconds(fall.复活时间 + 0.5f), false),
            (() => guest.Call(charge, true), true),
            (() => guest.Call(charge, false), false),
        ];
        foreach (var (before, isCharging) in cases)
        {
            before();
            Frames(2);
            Assert.Equal((isCharging, 0), (weapon.是否正在蓄力, Network.DroppedMessages));
        }
    }

    // What the host's copy of a partner's hero strikes at lies within the fence that holds the hero itself.
    [Fact]
    public void APartnersHeroAimsWithinTheFence()
    {
        BeginLevel();
        SceneObject.Create(常数类.命名_摄像机, made => made
            .With<摄像机固定>(rig => rig.Bounds = Rect.Around(Vector2.Zero, new Vector2(40f, 30f))));
        var hero = Network.Spawn(Partners.英雄库.获取英雄(HeroRoster.战斗鸡.id)!.Create(), Client.Connection);
        Seconds(0.5f);
        var weapon = hero.Require<模块_玩家_攻击>();
        var aim = typeof(模块_玩家_攻击).GetMethod("同步目标属性", BindingFlags.NonPublic | BindingFlags.Instance)!
            .CreateDelegate<Action<Vector2>>(weapon);
        (Vector2 Aimed, Vector2 Kept)[] cases =
        [
            (new(10f, -5f), new(10f, -5f)),
            (new(1e30f, 3f), new(20f, 3f)),
            (new(-400f, -400f), new(-20f, -15f)),
        ];
        foreach (var (aimed, kept) in cases)
        {
            guest.Call(aim, aimed);
            Frames(2);
            Assert.Equal(kept, weapon.目标);
        }
    }

    public static TheoryData<int> AimingHeroes => [HeroRoster.瞄头鹰.id, HeroRoster.匠心鼹鼠.id];

    [Theory]
    [MemberData(nameof(AimingHeroes))]
    public void APartnersAimedShotIsTakenNoFasterThanItCoolsDown(int heroId)
    {
        BeginLevel();
        SceneObject.Create(常数类.命名_摄像机, made => made.With<摄像机固定>());
        var hero = Network.Spawn(Partners.英雄库.获取英雄(heroId)!.Create(), Client.Connection);
        Seconds(1f);

        // The mole pays for its shots, here from a full bar.
        guest.Call(Client.更新当前动力, 20f);
        var skill = hero.Require<AimedShotSkill>();
        var coolDown = skill.技能倒计时;
        var release = typeof(HeldSkill).GetMethod("取消技能_cmd", BindingFlags.NonPublic | BindingFlags.Instance)!
            .CreateDelegate<Action>(skill);

        // Each shot is a press and a release; the release fires it.
        void Shoot()
        {
            guest.Call(skill.技能实现_cmd);
            Frames();
            guest.Call(release);
            Frames(2);
        }

        // Two at once, as a poor line may deliver them, and none more before the skill has cooled down.
        for (var sent = 0; sent < 10; sent++)
        {
            Shoot();
        }

        Assert.Equal(8, Network.DroppedMessages);

        // One a cool-down, as an honest partner sends them, even while the host's own clock stands still.
        Clock.Scale = 0f;
        for (var sent = 0; sent < 4; sent++)
        {
            Seconds(coolDown);
            Shoot();
        }

        Clock.Scale = 1f;
        Assert.Equal(8, Network.DroppedMessages);
    }

    // The host knows the partner's power as it was last reported, less what it has taken since: a shot that needs
    // more is refused, and one taken costs as much there as on the partner's side.
    [Fact]
    public void APartnersMoleShootsOnlyWithThePowerForItAndPaysForItOnTheHost()
    {
        BeginLevel();
        SceneObject.Create(常数类.命名_摄像机, made => made.With<摄像机固定>());
        var hero = Network.Spawn(Partners.英雄库.获取英雄(HeroRoster.匠心鼹鼠.id)!.Create(), Client.Connection);
        Seconds(1f);
        var skill = hero.Require<词条_100169_匠心鼹鼠>();
        skill.动力消耗 = 2;
        var release = typeof(HeldSkill).GetMethod("取消技能_cmd", BindingFlags.NonPublic | BindingFlags.Instance)!
            .CreateDelegate<Action>(skill);
        (float Reported, bool Shoots, float Left, int Dropped)[] cases =
        [
            (1f, false, 1f, 1),
            (3f, true, 1f, 1),
        ];
        foreach (var (reported, shoots, left, dropped) in cases)
        {
            guest.Call(Client.更新当前动力, reported);
            Frames();
            guest.Call(skill.技能实现_cmd);
            Frames();
            guest.Call(release);
            Frames(2);
            Assert.Equal((shoots, left, dropped), (skill.倒计时 > 0f, Client.当前动力, Network.DroppedMessages));
        }
    }

    // The coins that buy a partner's raccoon his tickets are told by the partner: each is worth what a coin pickup
    // is, and a flood of them buys no more than coins come in two seconds.
    [Fact]
    public void APartnersRaccoonBuysTicketsOnlyWithCoinsThatAPickupIsWorth()
    {
        BeginLevel();
        var made = Partners.英雄库.获取英雄(HeroRoster.浣熊老板.id)!.Create();
        made.Require<联机_单位属性同步>().所属玩家 = 联机状态.客户端;
        var hero = Network.Spawn(made, Client.Connection);
        Frames();
        var kit = hero.Require<词条_100207_浣熊老板>();
        (float Worth, int Times, int Least, int Most, int Dropped)[] cases =
        [
            (3f, 1, 0, 0, 1),
            (float.NaN, 1, 0, 0, 2),
            (2f, 1, 4, 4, 2),
            (1f, 1000, 2 * 390, 2 * 410, 2),
        ];
        foreach (var (worth, times, least, most, dropped) in cases)
        {
            var before = kit.票票计数;
            for (var sent = 0; sent < times; sent++)
            {
                guest.Call(Client.获得金币_cmd, worth);
            }

            Frames();
            Assert.InRange(kit.票票计数 - before, least, most);
            Assert.Equal(dropped, Network.DroppedMessages);
        }
    }

    // A partner tells of the coins that its hero picks up, which its units here count: each is worth what a coin pickup
    // is, and a flood of them counts no more than coins come in two seconds.
    [Fact]
    public void APartnersCoinsCountOnlyAsMuchAsAPickupIsWorth()
    {
        BeginLevel();
        var pusher = MoneyUnits.庆典推币机.Create(Vector2.Zero);
        pusher.Require<联机_单位属性同步>().放置单位初始化(联机状态.客户端);
        var attack = Network.Spawn(pusher).Require<模块_攻击属性>();
        Frames();
        (float Worth, int Times, int Least, int Most, int Dropped)[] cases =
        [
            (3f, 1, 0, 0, 1),
            (float.NaN, 1, 0, 0, 2),
            (2f, 1, 1, 1, 2),
            (1f, 1000, 390, 410, 2),
        ];
        foreach (var (worth, times, least, most, dropped) in cases)
        {
            var before = attack.变化百分比攻击力;
            for (var sent = 0; sent < times; sent++)
            {
                guest.Call(Client.获得金币_cmd, worth);
            }

            Frames();
            Assert.InRange(MathF.Round((attack.变化百分比攻击力 - before) * 100f), least, most);
            Assert.Equal(dropped, Network.DroppedMessages);
        }
    }

    // A partner's talent puts its overcharge on the base car that both players share, which is the host's: it counts the
    // power that the partner tells of and not the host's, each gain or spend within a full bar, and gains no faster
    // than power comes in.
    [Fact]
    public void APartnersOverchargeOnTheSharedBaseCarCountsOnlyThePowerThatThePartnerMayGain()
    {
        Partners.词缀库.字典.脚本列表.Add(typeof(词条_100135_能量超载));
        guest.Call(Client.同步单局统计数据_cmd, Naming(OverchargeTalent));
        BeginLevelWith([], Talent(OverchargeTalent).额外效果脚本列表);
        var car = SceneObject.Create(常数类.命名_基地车).With<模块_基本属性>(basics => basics.所属玩家 = 联机状态.主机端);
        var attack = car.With<模块_攻击属性>().Require<模块_攻击属性>();
        Partners.战斗事件.触发_基地车生成(car);
        模块_玩家_动力.当前动力 = 20f;
        Seconds(1.5f);
        guest.Call(Client.更新当前动力, 20f);
        Frames();
        事件管理器_战斗.触发_获得动力(1f);
        (float Power, int Times, float Least, float Most, int Dropped)[] cases =
        [
            (1f, 1, 2f, 2f, 0),
            (float.NaN, 1, 0f, 0f, 1),
            (21f, 1, 0f, 0f, 2),
            (-1f, 1, -2f, -2f, 2),
            (1f, 100, 2f * 18, 2f * 21, 2),
        ];
        foreach (var (power, times, least, most, dropped) in cases)
        {
            var before = attack.变化攻击力;
            for (var sent = 0; sent < times; sent++)
            {
                guest.Call(Client.获得动力_cmd, power);
            }

            Frames();
            Assert.InRange(attack.变化攻击力 - before, least, most);
            Assert.Equal(dropped, Network.DroppedMessages);
        }
    }

    // Beyond its placements and shots, which the host takes from its pool itself, a partner spends power only as its
    // units' affixes charge it, which they do on the host's copies too, and a full bar in a battle besides: a flood of
    // spends takes no more than that off the overcharge that its talent put on the shared base car.
    [Fact]
    public void APartnerTellsOfSpendingNoMorePowerThanItsUnitsChargeIt()
    {
        Partners.词缀库.字典.脚本列表.AddRange([typeof(词条_100135_能量超载), typeof(词条_205_治愈水晶)]);
        guest.Call(Client.同步单局统计数据_cmd, Naming(OverchargeTalent));
        BeginLevelWith([], Talent(OverchargeTalent).额外效果脚本列表);
        var car = SceneObject.Create(常数类.命名_基地车).With<模块_基本属性>(basics => basics.所属玩家 = 联机状态.主机端);
        var attack = car.With<模块_攻击属性>().Require<模块_攻击属性>();
        Partners.战斗事件.触发_基地车生成(car);
        Seconds(1.5f);
        guest.Call(Client.更新当前动力, 20f);
        Frames();
        (int ChargingUnits, int Spends, float Change, int Dropped)[] cases =
        [
            (0, 30, -2f * 20, 10),
            (0, 1, 0f, 11),
            (3, 5, -2f * 3, 13),
        ];
        foreach (var (chargingUnits, spends, change, dropped) in cases)
        {
            for (var unit = 0; unit < chargingUnits; unit++)
            {
                var partners = SceneObject.Create("crystal").With<模块_基本属性>(basics => basics.所属玩家 = 联机状态.客户端);
                Partners.词缀库.赋予脚本(nameof(词条_205_治愈水晶), partners);
            }

            var before = attack.变化攻击力;
            for (var sent = 0; sent < spends; sent++)
            {
                guest.Call(Client.获得动力_cmd, -1f);
            }

            Frames();
            Assert.Equal(change, attack.变化攻击力 - before);
            Assert.Equal(dropped, Network.DroppedMessages);
        }
    }

    // The coins that a partner's battle will pay, which the host's machines sell for, are rolled on its own side: they
    // are held to what the level gives by its rules, at the best of its roll, with what its own hero picks up.
    [Fact]
    public void APartnersCoinRewardIsHeldToWhatTheLevelGivesAndItsHeroPicksUp()
    {
        BeginLevel();
        var level = SceneObject.Create(常数类.命名_奖励列表, list => list.With<奖励列表脚本>(rewards =>
            (rewards.金币奖励, rewards.金币奖励区间) = (10, (0, 5)))).Require<奖励列表脚本>();
        Seconds(1.5f);
        (string Case, Action Step, int Told, int Held)[] cases =
        [
            ("the best roll", () => { }, 1_000_000, 15),
            ("an honest roll", () => { }, 12, 12),
            ("three coins picked up", () => guest.Call(Client.获得金币_cmd, 1f), 1_000_000, 18),
            ("a fortune paid into the level", () => level.Owner.Send(消息.增加金钱, 7), 1_000_000, 18 + 21),
            ("the host's own pickup", () => level.AddOwn(50), 1_000_000, 18 + 21),
        ];
        foreach (var (name, step, told, held) in cases)
        {
            for (var time = 0; time < 3; time++)
            {
                step();
            }

            guest.Call(Client.更新金币奖励, told);
            Frames();
            Assert.True(held == Client.金币奖励, name);
        }
    }

    // Whether a goose is the famous trainer, tough and taunting, is for its own player's run to say, whatever the
    // other player's holds, and as the partner brought it into the battle.
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, true, true)]
    public void APartnersGooseIsTheFamousTrainerByItsOwnPlayersRun(bool isHostsTrainer, bool isPartnersTrainer, bool isSentInTheBattle)
    {
        var talents = Partners.Get<数据库_角色天赋>().角色天赋数据列表;
        var statistics = new 联机玩家控件.单局统计数据包
        {
            使用角色 = HeroRoster.阿璞鹅.id,
            当前难度 = Difficulty,
            角色初始天赋 = -1,
            角色天赋列表 = isPartnersTrainer ? [talents.IndexOf(PooledTalents.著名训练家)] : [],
        };
        if (!isSentInTheBattle)
        {
            guest.Call(Client.同步单局统计数据_cmd, statistics);
        }

        BeginLevel();
        if (isHostsTrainer)
        {
            Partners.总结.Owner.Add<词条_100150_著名训练家>();
        }

        if (isSentInTheBattle)
        {
            guest.Call(Client.同步单局统计数据_cmd, statistics);
            Frames();
        }

        var goose = Partners.英雄库.获取英雄(HeroRoster.阿璞鹅.id)!.Create();
        goose.Require<联机_单位属性同步>().所属玩家 = 联机状态.客户端;
        Network.Spawn(goose, Client.Connection);
        Frames(2);

        Assert.Equal((isPartnersTrainer && !isSentInTheBattle, isSentInTheBattle ? 1 : 0), (goose.Has<模块_光环_仇恨>(), Network.DroppedMessages));
    }

    [Fact]
    public void APartnersAimedShotIsTakenAgainAsSoonAsAPlacementReadiesIt()
    {
        BeginLevel();
        SceneObject.Create(常数类.命名_摄像机, made => made.With<摄像机固定>());
        var hero = Network.Spawn(Partners.英雄库.获取英雄(HeroRoster.瞄头鹰.id)!.Create(), Client.Connection);
        hero.Add<词条_100124_游击战术>();
        Seconds(0.5f);
        var skill = hero.Require<AimedShotSkill>();
        var release = typeof(HeldSkill).GetMethod("取消技能_cmd", BindingFlags.NonPublic | BindingFlags.Instance)!
            .CreateDelegate<Action>(skill);

        // With guerrilla tactics every friendly unit placed makes the shot ready on both sides at once.
        for (var shots = 0; shots < 6; shots++)
        {
            guest.Call(skill.技能实现_cmd);
            Frames();
            guest.Call(release);
            Frames(2);
            Partners.战斗事件.触发_单位放置(Turrets.小鸡炮台.Create(new Vector2(shots, 4f)), 联机状态.客户端);
            Frames();
        }

        Assert.Equal((0, 0f), (Network.DroppedMessages, skill.倒计时));
    }

    [Fact]
    public void APartnersSkillIsTakenAgainAsSoonAsItsCoolDownIsCutShort()
    {
        BeginLevel();
        var jellyfish = Network.Spawn(Partners.英雄库.获取英雄(HeroRoster.水母骑士.id)!.Create(), Client.Connection);
        var bunny = Network.Spawn(Partners.英雄库.获取英雄(HeroRoster.八酱兔.id)!.Create(), Client.Connection);
        bunny.Add<词条_100176_兔子粉丝>();
        Seconds(0.5f);

        // With nothing to swallow, the skill is ready again in half a second, on the partner's side as on the host's.
        for (var sent = 0; sent < 6; sent++)
        {
            guest.Call(jellyfish.Require<DevouringSkill>().技能实现_cmd);
            Seconds(0.6f);
        }

        // Every fifth kill of the bunny fan's takes ten of the thirty seconds off: fifteen make one more use.
        var summon = bunny.Require<词条_100191_八酱兔>();
        guest.Call(summon.技能实现_cmd);
        guest.Call(summon.技能实现_cmd);
        Frames();
        for (var kills = 0; kills < 15; kills++)
        {
            bunny.Send(消息.击杀判断, bunny.Position);
        }

        guest.Call(summon.技能实现_cmd);
        Frames();
        Assert.Equal(0, Network.DroppedMessages);
    }

    // Each unsound upload comes where a sound one is kept, on a map that the host has just shared, and is refused on
    // its own count; in a battle even a sound one is refused.
    [Fact]
    public void NeitherJoiningNorAnUnsoundUploadWritesTheSave()
    {
        guest.Call(Client.同步总结数据_cmd, new 联机玩家控件.联机总结数据包 { 当前所选英雄id = Hero });
        guest.Call(Client.同步单局统计数据_cmd, Naming());
        Frames();
        切换场景_联机(Map);
        FollowScene();
        玩家_主机!.地图同步给客户端();
        Frames();
        var kept = (Client.总结数据_联机, Client.单据统计数据_联机);
        Assert.Equal((Hero, Difficulty), (kept.Item1.当前所选英雄id, kept.Item2.当前难度));
        联机玩家控件.联机总结数据包?[] runs =
        [
            null,
            new() { 当前所选英雄id = 777777 },
            new() { 当前所选英雄id = Hero, 当前拥有炮台 = [new() { 炮台id = 777777 }] },
            new() { 当前所选英雄id = Hero, 当前友方额外效果 = [new() { 脚本名称列表 = [nameof(存档脚本)] }] },
            new() { 当前所选英雄id = Hero, 当前动力炉等级 = int.MaxValue },
            new() { 当前所选英雄id = Hero, 当前携带炮台 = [new() { 炮台id = Unit }] },
            new() { 当前所选英雄id = Hero, 当前金钱数 = -100 },
        ];
        联机玩家控件.单局统计数据包[] statistics = [Naming(), Naming(), Naming()];
        statistics[0].当前难度 = 777;
        statistics[1].已用尽脚本 = [nameof(存档脚本)];
        statistics[2].脚本存档 = [new string('{', PeerChecks.LongestPerkRecord + 1)];
        List<Action> uploads =
        [
            .. runs.Select(run => (Action)(() => guest.Call(Client.同步总结数据_cmd, [run]))),
            .. statistics.Select(record => (Action)(() => guest.Call(Client.同步单局统计数据_cmd, record))),
            () => guest.Call(Client.待选英雄, 777777),
        ];
        foreach (var (dropped, upload) in uploads.Index())
        {
            upload();
            Frames();
            Assert.Equal((dropped + 1, kept), (Network.DroppedMessages, (Client.总结数据_联机, Client.单据统计数据_联机)));
        }

        切换场景_联机(Field);
        FollowScene();
        guest.Call(Client.同步总结数据_cmd, new 联机玩家控件.联机总结数据包 { 当前所选英雄id = Hero, 当前金钱数 = 5 });
        guest.Call(Client.同步单局统计数据_cmd, Naming());
        Frames();

        Assert.Equal((uploads.Count + 2, kept), (Network.DroppedMessages, (Client.总结数据_联机, Client.单据统计数据_联机)));
        Assert.False(CoopSave.是否存在存档());
    }

    // A partner's run names the perks of its hero and the bonuses of its units; the host takes only what the talents
    // that its statistics name give, as often as they give it. The run comes just before the statistics, so what
    // they do not back is passed over without a note.
    // Each record fills most of a message, and the host's news of both must not make one too long to send.
    [Fact]
    public void TwoRecordsThatEachFillAMessageComeBackToTheGuestEach()
    {
        var script = new string('x', PeerChecks.LongestPerkRecord);
        var statistics = Naming();
        statistics.脚本存档 = [.. Enumerable.Repeat(script, Outbox.MaxMessageBytes * 3 / 5 / script.Length)];
        var run = new 联机玩家控件.联机总结数据包
        {
            当前所选英雄id = Hero,
            当前友方额外效果 = [.. Enumerable.Repeat(new 函数库.额外效果脚本类 { 脚本名称列表 = [nameof(词条_100199_拾荒专家)] }, 4000)],
        };
        Partners.词缀库.字典.脚本列表.Add(typeof(词条_100199_拾荒专家));
        guest.Heard.Clear();
        guest.Call(Client.同步总结数据_cmd, run);
        guest.Call(Client.同步单局统计数据_cmd, statistics);
        Frames();

        var told = guest.Heard.FindAll(message => message[0] == (byte)MessageKind.Changes).ConvertAll(message => message.Length);
        Assert.Equal(2, told.Count(length => length > Outbox.MaxMessageBytes / 4));
        Assert.Equal((4000, statistics.脚本存档.Count), (Client.总结数据_联机.当前友方额外效果.Count, Client.单据统计数据_联机.脚本存档.Count));
    }

    // A sound record in a message longer than any that is sent could not be told back to the guest.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AMessageLongerThanAnyThatIsSentIsDropped(int over, bool isTaken)
    {
        var script = new string('x', PeerChecks.LongestPerkRecord);
        var statistics = Naming();
        statistics.脚本存档 = [.. Enumerable.Repeat(script, 48), ""];
        var method = Client.Declarations.Method(((Action<联机玩家控件.单局统计数据包>)Client.同步单局统计数据_cmd).Method);
        var length = Length(statistics) + Whole(Client.Replica!.Id).Length + Whole(method.Index).Length + 2;
        statistics.脚本存档[^1] = new string('x', Outbox.MaxMessageBytes + over - length);
        guest.Call(Client.同步单局统计数据_cmd, statistics);
        Frames();

        Assert.Equal((isTaken, isTaken ? 0 : 1), (Client.单据统计数据_联机.脚本存档.Count > 0, Network.DroppedMessages));

        static int Length(联机玩家控件.单局统计数据包 record)
        {
            var bytes = new WireWriter();
            bytes.Write(record);
            return bytes.Length;
        }
    }

    // The host keeps a partner's statistics for it in the co-op save, one row a unit category.
    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void APartnersStatisticsHoldNoMoreRowsThanThereAreUnitCategories(int rows, bool isSound)
    {
        var statistics = Naming();
        statistics.禽甲统计列表 = [.. Enumerable.Range(0, rows).Select(_ => new 全局存档.禽甲全局统计类 { 杀敌数 = 1 })];
        guest.Call(Client.同步单局统计数据_cmd, statistics);
        Frames();

        Assert.Equal((isSound ? rows : 0, isSound ? 0 : 1), (Client.单据统计数据_联机.禽甲统计列表.Count, Network.DroppedMessages));
    }

    // A talent that is not drawn from the pool may come again, from an event, but not without end: the host weighs each
    // bonus of the run against the talents.
    [Theory]
    [InlineData(200, true)]
    [InlineData(201, false)]
    [InlineData(60_000, false)]
    public void APartnersRunNamesNoMoreTalentsThanARunTakes(int taken, bool isSound)
    {
        var statistics = Naming();
        statistics.角色天赋列表 = [.. Naming(ScavengingTalent).角色天赋列表.SelectMany(talent => Enumerable.Repeat(talent, taken))];
        guest.Call(Client.同步单局统计数据_cmd, statistics);
        Frames();

        Assert.Equal((isSound ? taken : 0, isSound ? 0 : 1), (Client.单据统计数据_联机.角色天赋列表.Count, Network.DroppedMessages));
    }

    // A run-wide bonus that no run gathers would be added to and multiplied into the partner's units' figures on the
    // host until they ran out of the numbers a float holds, and its units stood with endless health.
    [Theory]
    [InlineData(nameof(联机玩家控件.联机总结数据包.全局攻击力加成), 5000f, true)]
    [InlineData(nameof(联机玩家控件.联机总结数据包.全局暴击率加成), -0.3f, true)]
    [InlineData(nameof(联机玩家控件.联机总结数据包.全局生命值加成), 3e38f, false)]
    [InlineData(nameof(联机玩家控件.联机总结数据包.全局生命值倍率加成), -3e38f, false)]
    [InlineData(nameof(联机玩家控件.联机总结数据包.工匠价格倍率加成), 2e6f, false)]
    public void APartnersRunWideBonusesAreNoLargerThanARunGathers(string bonus, float value, bool isSound)
    {
        var run = SettingOutWith([]);
        typeof(联机玩家控件.联机总结数据包).GetField(bonus)!.SetValue(run, value);
        guest.Call(Client.同步总结数据_cmd, run);
        Frames();

        var kept = (float)typeof(联机玩家控件.联机总结数据包).GetField(bonus)!.GetValue(Client.总结数据_联机)!;
        Assert.Equal((isSound ? value : 0f, isSound ? 0 : 1), (kept, Network.DroppedMessages));
    }

    [Fact]
    public void APartnersRunGivesItsHeroAndUnitsOnlyWhatItsTalentsGive()
    {
        Partners.词缀库.字典.脚本列表.AddRange([typeof(词条_100039_敌人反伤), typeof(词条_100199_拾荒专家)]);
        var (kit, other) = (Talent(KitTalent), Talent(OtherHerosTalent));
        联机玩家控件.单局统计数据包[] statistics = [Naming(OtherHerosTalent), Naming(KitTalent, KitTalent), Naming(KitTalent)];
        Array.ForEach(statistics, record => guest.Call(Client.同步单局统计数据_cmd, record));
        guest.Call(Client.同步总结数据_cmd, new 联机玩家控件.联机总结数据包
        {
            当前所选英雄id = Hero,
            当前友方额外效果 = [.. kit.额外效果脚本列表, .. kit.额外效果脚本列表, .. other.额外效果脚本列表],
            当前友方加成 = [.. kit.额外属性加成列表, .. kit.额外属性加成列表, .. other.额外属性加成列表],
        });
        Frames();
        EnterBattle();
        var hero = Partners.英雄库.获取英雄(Hero)!.Create();
        Partners.战斗事件.触发_玩家生成(hero, 联机状态.客户端);

        var bonuses = RunBonuses.Of(联机状态.客户端)!.Value;
        Assert.Equal(2, Network.DroppedMessages);
        Assert.Equal([KitTalent], bonuses.当前友方额外效果.ConvertAll(effect => effect.特定条件id值));
        Assert.Equal([(float)KitTalent], bonuses.当前友方加成.ConvertAll(bonus => bonus.加成值));
        Assert.Equal((1, 0), (hero.GetAll<词条_100039_敌人反伤>().Count, hero.GetAll<词条_100199_拾荒专家>().Count));
    }

    // A client sends its statistics from the map only. Talents that it names in the battle, or on the way into it, give
    // its hero and units there nothing that the talents it brought do not.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APartnersStatisticsInABattleAreTheOnesThatItBroughtIntoIt(bool isOnTheWay)
    {
        Partners.词缀库.字典.脚本列表.Add(typeof(词条_100039_敌人反伤));
        var kit = Talent(KitTalent);
        guest.Call(Client.同步单局统计数据_cmd, Naming());
        guest.Call(Client.同步总结数据_cmd, new 联机玩家控件.联机总结数据包
        {
            当前所选英雄id = Hero,
            当前友方额外效果 = [.. kit.额外效果脚本列表],
            当前友方加成 = [.. kit.额外属性加成列表],
        });
        Frames();
        BeginLevelSending(() => guest.Call(Client.同步单局统计数据_cmd, Naming(KitTalent)), isOnTheWay);
        Frames();
        var hero = Partners.英雄库.获取英雄(Hero)!.Create();
        Partners.战斗事件.触发_玩家生成(hero, 联机状态.客户端);

        var bonuses = RunBonuses.Of(联机状态.客户端)!.Value;
        Assert.Equal((0, 0, 0), (bonuses.当前友方额外效果.Count, bonuses.当前友方加成.Count, hero.GetAll<词条_100039_敌人反伤>().Count));
        Assert.Equal(isOnTheWay ? 0 : 1, Network.DroppedMessages);
    }

    // Two modes of a run may share a factor, which then gives its scripts twice: the host takes both from a partner's
    // run, and no more.
    [Fact]
    public void APartnersRunKeepsAFactorThatBothModesShareAsOftenAsTheyGiveIt()
    {
        var statistics = Partners.总结.单局统计数据;
        (statistics.是否突变模式, statistics.是否突变自选) = (true, true);
        Partners.总结.获得突变因子(Mutations.无间道);
        Partners.总结.获得突变因子(Mutations.后门);
        var mole = Mutations.内鬼.友方天赋列表[0].额外效果脚本列表;
        guest.Call(Client.同步总结数据_cmd, new 联机玩家控件.联机总结数据包
        {
            当前所选英雄id = Hero,
            当前友方额外效果 = [.. Partners.全局加成.当前友方额外效果, .. mole],
        });
        guest.Call(Client.同步单局统计数据_cmd, Naming());
        Frames();
        EnterBattle();

        var given = RunBonuses.Of(联机状态.客户端)!.Value.当前友方额外效果.SelectMany(effect => effect.脚本名称列表).ToList();
        Assert.Equal((2, 1), (given.Count(name => name == nameof(词条_100037_内鬼)), given.Count(name => name == nameof(词条_100038_紧急装置))));
    }

    [Fact]
    public void AVoteThatCrossedASceneChangeIsVoid()
    {
        guest.Call(Client.选择决策_int_cmd, 1);
        切换场景_联机(Field);
        Frames();
        guest.Call(Client.选择决策_int_cmd, 1);
        FollowScene();

        Assert.Equal(联机玩家控件.决策枚举.未决策, Client.决策状态);
    }

    // It was about the ground of the battle before, and tells nothing of a doctored request.
    [Fact]
    public void ASpotForTheBaseCarThatCrossedASceneChangeLapsesUnjudged()
    {
        切换场景_联机(Field);
        Frames();
        StandARockWhereTheBaseCarMayNot();

        guest.Call(Client.选择决策_vector3_cmd, new Vector2(10f, 1f));
        guest.Call(Client.选择决策_vector3_cmd, new Vector2(20f, 1f));
        FollowScene();

        Assert.Equal((联机玩家控件.决策枚举.未决策, 0), (Client.决策状态, Network.DroppedMessages));
    }

    // Both screens would show the partner's vote on a button or a node of the next scene that it never voted for.
    [Fact]
    public void AVoteMarkThatCrossedASceneChangeIsVoidWithItsVote()
    {
        Action<string, int> number = Client.发送消息广播_cmd;
        Action<string, string> text = Client.发送消息广播_cmd;
        切换场景_联机(Field);
        Frames();
        guest.Call(Client.选择决策_int_cmd, 1);
        guest.Call(number, 常数类.联机广播Key_2P决策, 1);
        guest.Call(text, 常数类.联机广播Key_2P决策, "node");
        guest.Call(text, 常数类.联机广播Key_2P聊天, "hi");
        FollowScene();
        guest.Call(Client.选择决策_int_cmd, 2);
        guest.Call(number, 常数类.联机广播Key_2P决策, 2);
        Frames();

        Assert.Equal(["2P聊天 'hi'", "2P决策 2"], Seen.Lines);
        Assert.Equal(0, Network.DroppedMessages);
    }

    // A partner's screen marks the choice that it has just voted for, also once the host's vote has settled both; a mark
    // for any other would show on both screens as its vote, and so would one for its vote in the scene before.
    [Fact]
    public void APartnersVoteMarkShowsOnlyTheChoiceThatItVotedFor()
    {
        Action<string, int> number = Client.发送消息广播_cmd;
        Action<string, string> text = Client.发送消息广播_cmd;
        切换场景_联机(Field);
        FollowScene();
        void Mark(int value) => guest.Call(number, 常数类.联机广播Key_2P决策, value);
        void Leave()
        {
            切换场景_联机(Field);
            FollowScene();
        }

        (Action Vote, Action Mark, bool IsShown)[] cases =
        [
            (() => { }, () => Mark(1), false),
            (() => guest.Call(Client.选择决策_vector3_cmd, Vector2.One), () => Mark(1), false),
            (Leave, () => { }, false),
            (() => guest.Call(Client.选择决策_int_cmd, 1), () => Mark(2), false),
            (() => Choice(1).决策选择(), () => Mark(1), true),
            (Leave, () => Mark(1), false),
            (() => guest.Call(Client.选择决策_string_cmd, "node"), () => guest.Call(text, 常数类.联机广播Key_2P决策, "node"), true),
            (() => { }, () => guest.Call(text, 常数类.联机广播Key_2P决策, "other"), false),
        ];
        foreach (var (i, (vote, mark, isShown)) in cases.Index())
        {
            vote();
            Frames(2);
            Seen.Lines.Clear();
            mark();
            Frames(2);
            Assert.True(isShown == Seen.Lines.Exists(line => line.StartsWith("2P决策", StringComparison.Ordinal)), $"case {i}");
        }

        Assert.Equal(5, Network.DroppedMessages);
    }

    // The host's mark waits for a client that is loading, and the vote that it marks may lead both out meanwhile.
    [Fact]
    public void TheHostsVoteMarkIsVoidOnceItsVoteHasLedBothOut()
    {
        切换场景_联机(Field);
        FollowScene();
        guest.Call(Client.选择决策_int_cmd, 1);
        Frames();
        Choice(1).事件_决策实现.Add(() => 切换场景_联机(Field));

        Choice(1).决策选择();
        Frames(2);
        FollowScene();

        Assert.Equal(["chose 1", "led"], Seen.Lines);
    }

    [Fact]
    public void OnlyTheValuesThatChangedAreSentBehindTheirMask()
    {
        guest.Heard.Clear();
        guest.Call(Client.选择决策_string_cmd, "a");
        guest.Call(Client.更新金币奖励, 0);
        Frames();

        var changes = Assert.Single(guest.Heard, message => message[0] == (byte)MessageKind.Changes);
        Assert.EndsWith("F490" + "06" + "020061", Convert.ToHexString(changes));
    }

    [Fact]
    public void AVanishedClientSendsAPausedHostToTheMenuWithTheReason()
    {
        切换场景_联机(Field);
        FollowScene();
        Clock.Scale = 0f;

        guest.Leave();
        Frames();

        Assert.Equal((常数类.场景id_开始菜单, 1f, SessionEnd.Left), (Scenes.ActiveIndex, Clock.Scale, UnreportedEnd));
        Assert.False(Network.IsOnline || Coop.IsOnline || 玩家_主机 is not null);
    }

    // Votes that agree are carried out on the next frame; differing ones after the dice, as whichever of them was drawn.
    // Places a hair apart agree, and texts agree only letter for letter.
    [Theory]
    [InlineData("int", "1", "1", false)]
    [InlineData("int", "1", "2", true)]
    [InlineData("place", "1", "1.000005", false)]
    [InlineData("place", "1", "1.5", true)]
    [InlineData("text", "a", "a", false)]
    [InlineData("text", "a", "A", true)]
    public void TwoVotesAreCarriedOutAsOneOfThemAfterTheDiceIfTheyDiffer(string kind, string hosts, string partners, bool isContested)
    {
        切换场景_联机(Field);
        FollowScene();
        var (host, dice) = (玩家_主机!, SceneObject.FindAll<联机_决策选择器>().Single());
        List<string> drawn = [];
        host.事件_决策选择_int.Add(Seen, (value, side, contested) => drawn.Add($"{value} {side} {contested}"));
        host.事件_决策选择_vector3.Add(Seen, (value, side, contested) => drawn.Add($"{value.Y} {side} {contested}"));
        host.事件_决策选择_string.Add(Seen, (value, side, contested) => drawn.Add($"{value} {side} {contested}"));
        联机_决策选择器.事件_决策触发_int.Add(Seen, value => Seen.Lines.Add($"adopted {value}"));
        联机_决策选择器.事件_决策触发_vector3.Add(Seen, value => Seen.Lines.Add($"adopted {value.Y}"));
        联机_决策选择器.事件_决策触发_string.Add(Seen, value => Seen.Lines.Add($"adopted {value}"));
        Seen.Lines.Clear();

        Vote(kind, byPartner: true, partners);
        Frames();
        Assert.Empty(drawn);
        Vote(kind, byPartner: false, hosts);

        var side = Enum.Parse<联机状态>(Assert.Single(drawn).Split(' ')[1]);
        var adopted = side == 联机状态.客户端 ? partners : hosts;
        Assert.Equal($"{adopted} {side} {isContested}", drawn[0]);
        Assert.Equal((联机玩家控件.决策枚举.未决策, 联机玩家控件.决策枚举.未决策), (host.决策状态, Client.决策状态));

        static IEnumerable<string> Adopted() => Seen.Lines.Where(line => line.StartsWith("adopted", StringComparison.Ordinal));
        Frames(2);
        Assert.Equal(isContested ? [] : [$"adopted {adopted}"], Adopted());
        Assert.Equal((isContested && side == 联机状态.主机端, isContested && side == 联机状态.客户端), (dice.图片_1p.IsActive, dice.图片_2p.IsActive));
        Seconds(联机_决策选择器.ThrowSeconds);
        Assert.Equal([$"adopted {adopted}"], Adopted());
        Assert.False(dice.图片_1p.IsActive || dice.图片_2p.IsActive);
    }

    // A player votes once until the votes are settled: a second vote of the partner's, which its screen does not send,
    // does not take the place of its first.
    [Theory]
    [InlineData("int", "1", "2")]
    [InlineData("place", "1", "1.5")]
    [InlineData("text", "a", "b")]
    public void APartnersSecondVoteBeforeTheFirstIsSettledCountsForNothing(string kind, string first, string second)
    {
        切换场景_联机(Field);
        FollowScene();
        var host = 玩家_主机!;
        List<string> drawn = [];
        host.事件_决策选择_int.Add(Seen, (value, _, _) => drawn.Add($"{value}"));
        host.事件_决策选择_vector3.Add(Seen, (value, _, _) => drawn.Add($"{value.Y}"));
        host.事件_决策选择_string.Add(Seen, (value, _, _) => drawn.Add(value));

        Vote(kind, byPartner: true, first);
        Vote(kind, byPartner: true, second);
        Frames();
        Vote(kind, byPartner: false, first);
        Assert.Equal((first, 1), (Assert.Single(drawn), Network.DroppedMessages));
    }

    // Hero select counts down to the run once both players are ready, and cannot be stopped.
    [Fact]
    public void APartnerCannotTakeBackItsReady()
    {
        切换场景_联机(常数类.场景id_选择英雄);
        FollowScene();
        Action<bool> ready = Client.玩家准备;
        guest.Call(ready, false);
        guest.Call(ready, true);
        guest.Call(ready, false);
        Frames();
        Assert.Equal((true, 1), (Client.是否准备, Network.DroppedMessages));
    }

    // A player readies on the hero select screen, once it has loaded it: a ready from the lobby or a battle would let
    // the host's countdown lead into the run, the next time both stand there, a player who never chose.
    [Theory]
    [InlineData(常数类.场景id_选择英雄, true, true)]
    [InlineData(常数类.场景id_选择英雄, false, false)]
    [InlineData(常数类.场景id_联机大厅, true, false)]
    [InlineData(Field, true, false)]
    public void APartnerReadiesOnlyAtHeroSelect(int scene, bool hasLoaded, bool isReady)
    {
        切换场景_联机(scene);
        Frames(2);
        if (hasLoaded)
        {
            guest.ReportReady();
            Frames(2);
        }

        guest.Call((Action)Client.玩家准备);
        guest.Call((Action<bool>)Client.玩家准备, true);
        Frames();
        Assert.Equal((isReady, isReady ? 0 : 2), (Client.是否准备, Network.DroppedMessages));
    }

    // Bytes that no honest guest writes: each is dropped whole, and the host's player and the session go on.
    [Fact]
    public void AMalformedMessageIsDroppedWholeAndTheHostGoesOn()
    {
        BeginLevel();
        var (id, method) = (Client.Replica!.Id, Client.Declarations.Method(((Action<int>)Client.更新金币奖励).Method).Index);
        var hostsId = 玩家_主机!.Replica!.Id;
        // A call for an object that is gone is ignored, since a call can cross its despawning on the way.
        (string Case, byte[] Packet, bool Refused)[] cases =
        [
            ("cut short", Packet(Call(id, method, 0x06)[..^2]), true),
            ("announces more than it holds", [0x7F, (byte)MessageKind.Call, .. Call(id, method, 0x06)[1..]], true),
            ("padded", Packet(Call(id, method, 0x06, 0x00)), true),
            ("an unknown kind", Packet([200, 0x01]), true),
            ("a kind only the host sends", Packet([(byte)MessageKind.Spawn, 0x05]), true),
            ("an empty message", [0x00], true),
            ("an unknown object", Packet(Call(777_777, method, 0x06)), false),
            ("an unknown component", Packet([(byte)MessageKind.Call, .. Whole(id), 0x09, .. Whole(method), 0x06]), true),
            ("an unknown method", Packet(Call(id, 240, 0x06)), true),
            ("a number wider than an int", Packet(Call(id, method, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF)), true),
            ("an index wider than an int", Packet([(byte)MessageKind.Call, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF]), true),
            ("a huge list", Packet(Call(id, PlacementMethod(), [0x01, .. new byte[12], 0x04, 0xFB, 0xFF, 0xFF, 0xFF, 0x7F, 0x00])), true),
            ("a position of the host's own", Packet([(byte)MessageKind.Positions, 0x01, .. Whole(hostsId), 0x00, 0x40, 0x00, 0x40]), true),
            ("a number that is no number", Packet(Call(id, PowerMethod(), 0x00, 0x00, 0xC0, 0x7F)), true),
            ("an endless number", Packet(Call(id, PowerMethod(), 0x00, 0x00, 0x80, 0x7F)), true),
            ("a text longer than it holds", Packet(Call(id, TextMethod(), 0xFF, 0xFF, 0x41)), true),
            ("a packet too long", [.. Enumerable.Repeat((byte)0x01, 210_000)], true),
        ];

        foreach (var (name, packet, refused) in cases)
        {
            var (dropped, power) = (Network.DroppedMessages, 玩家_主机!.当前动力);
            guest.Inject(packet);
            Frames();
            Assert.True(Network.DroppedMessages - dropped == (refused ? 1 : 0), name);
            Assert.True(Coop.IsOnline && Scenes.ActiveIndex == Field && !guest.IsCut, name);
            Assert.Equal((0, power), (Client.金币奖励, 玩家_主机.当前动力));
        }

        // The session still serves the guest's sound messages.
        guest.Call(Client.更新金币奖励, 3);
        Frames();
        Assert.Equal(3, Client.金币奖励);

        static int TextMethod() => Client.Declarations.Method(((Action<string, string>)Client.发送消息广播_cmd).Method).Index;

        static int PowerMethod() => Client.Declarations.Method(((Action<float>)Client.更新当前动力).Method).Index;

        static int PlacementMethod() => Client.Declarations.Method(((Action<联机玩家控件.放置单位数据>)Client.放置单位_cmd).Method).Index;
    }

    // The partner votes through its control; the host through the presenter, as its screen does.
    private void Vote(string kind, bool byPartner, string value)
    {
        if (kind == "int")
        {
            var number = int.Parse(value, CultureInfo.InvariantCulture);
            Action send = byPartner ? () => guest.Call(Client.选择决策_int_cmd, number) : () => 联机_决策选择器.选择决策(number);
            send();
        }
        else if (kind == "place")
        {
            var place = new Vector2(1f, float.Parse(value, CultureInfo.InvariantCulture));
            Action send = byPartner ? () => guest.Call(Client.选择决策_vector3_cmd, place) : () => 联机_决策选择器.选择决策(place);
            send();
        }
        else if (byPartner)
        {
            guest.Call(Client.选择决策_string_cmd, value);
        }
        else
        {
            联机_决策选择器.选择决策(value);
        }
    }

    private static byte[] Whole(int value)
    {
        var bytes = new WireWriter();
        bytes.WriteIndex(value);
        return bytes.Written.ToArray();
    }

    private static byte[] Call(int id, int method, params byte[] arguments) =>
        [(byte)MessageKind.Call, .. Whole(id), 0x00, .. Whole(method), .. arguments];

    private static byte[] Packet(byte[] message) => [.. Whole(message.Length), .. message];

    private static 角色天赋数据模板 Talent(int id) => Partners.Get<数据库_角色天赋>().查询角色天赋(id)!;

    private static 联机玩家控件.单局统计数据包 Naming(params int[] talents) => new()
    {
        使用角色 = Hero,
        当前难度 = Difficulty,
        角色初始天赋 = -1,
        角色天赋列表 = [.. talents.Select(id => Partners.Get<数据库_角色天赋>().角色天赋数据列表.IndexOf(Talent(id)))],
    };

    /// <summary>Gives the battle a base car to place, and a rock two units wide at (10, 1).</summary>
    private void StandARockWhereTheBaseCarMayNot()
    {
        SceneObject.Find(常数类.命名_世界)!.With<建造系统>(builder => builder.基地车引用 = Fixtures.基地车);
        SceneObject.Create("rock", made => made.OnLayer(Layers.Scenery)
            .With<BoxCollider>(box => box.Size = new Vector2(2f))).Position = new(10f, 1f);
        Frames();
    }

    private void FollowScene()
    {
        Frames(2);
        guest.ReportReady();
        Frames(2);
    }

    /// <summary>
    /// Leads both players into a battle whose base car stands, the partner with the <paramref name="units"/> that it
    /// brings from the map, both kinds unless named, each upgraded once.
    /// </summary>
    private void BeginLevel(params int[] units) =>
        BeginLevelWith([.. (units is [] ? [Unit, Priced] : units).Select(unit => new 总结脚本.背包单元 { 炮台id = unit, 强化词条 = [Tough] })]);

    /// <summary>
    /// Leads both players into a battle whose base car stands, the partner with the <paramref name="backpack"/>, the
    /// <paramref name="squad"/> from it (all of it unless named) and the run-wide <paramref name="effects"/> that it brings.
    /// </summary>
    private void BeginLevelWith(
        List<总结脚本.背包单元> backpack, List<函数库.额外效果脚本类>? effects = null, List<总结脚本.背包单元>? squad = null)
    {
        var run = SettingOutWith(backpack);
        (run.当前友方额外效果, run.当前携带炮台) = (effects ?? [], squad ?? backpack);
        guest.Call(Client.同步总结数据_cmd, run);
        Frames();
        EnterBattle();
    }

    /// <summary>Leads both players into a battle whose base car stands.</summary>
    private void EnterBattle()
    {
        切换场景_联机(Field);
        FollowScene();
        建造系统.是否放置基地车 = true;
    }

    /// <summary>The partner's run as it votes to set out, taking the whole of its <paramref name="backpack"/>.</summary>
    private static 联机玩家控件.联机总结数据包 SettingOutWith(List<总结脚本.背包单元> backpack) =>
        new() { 当前所选英雄id = Hero, 当前拥有炮台 = backpack, 当前携带炮台 = backpack };

    /// <summary>
    /// Leads both players into a battle whose base car stands, the partner sending what <paramref name="send"/> sends
    /// on the way into it or once it is there.
    /// </summary>
    private void BeginLevelSending(Action send, bool isOnTheWay)
    {
        切换场景_联机(Field);
        if (isOnTheWay)
        {
            send();
        }

        FollowScene();
        建造系统.是否放置基地车 = true;
        if (!isOnTheWay)
        {
            send();
        }
    }
}
