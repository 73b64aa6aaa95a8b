using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The host plays the chicken and the client the owl, in a real battle.</summary>
public sealed class CoopHeroTests : CoopTest
{
    public CoopHeroTests()
    {
        OnBoth(static () =>
        {
            var run = Partners.总结;
            run.当前所选英雄id = run.单局统计数据.使用角色 = (Coop.IsHost ? HeroRoster.战斗鸡 : HeroRoster.瞄头鹰).id;
            run.获得炮台(Turrets.小鸡炮台.Get<模块_基本属性>()!.ID);
            (run.当前携带炮台, run.当前动力炉等级) = ([.. run.当前拥有炮台], 5);
            设置管理器.是否默认开启自动射击 = false;
        });
        // As the map does before every battle, the client tells the host its hero and backpack.
        Guest.Do(static () => Steam联机管理器.玩家_本地!.上传玩家总结数据());
        AwaitHost(static () => Steam联机管理器.玩家_客户端!.总结数据_联机.当前拥有炮台.Count == 1);
        场景函数.切换场景(DesertLevels.岔路.Scene.Index);
        AwaitBoth(static () => Partners.玩家?.Get<模块_基本属性>() is { 当前是否无敌: false } && Owl is not null && 建造系统.是否放置基地车);
        Play(1.5f);
    }

    private static SceneObject Owl => 世界事件系统.HeroOf(联机状态.客户端)!;

    [Fact]
    public void TheClientWalksFiresAndBuildsOnBothPeersWithItsOwnPowerAndCooldown()
    {
        Guest.Do(static () => Battles.PointAt(Owl.Position - new Vector2(3f, 0f)));
        AwaitBoth(static () => Owl.Require<模块_玩家_攻击>().枪位置.LocalScale.Y == -1f);
        Guest.Do(static () => Input.Mouse.Press(MouseButton.Left));
        AwaitBoth(static () => Owl.Require<模块_玩家_攻击>().生成的子弹 is not null);
        Guest.Do(static () => Input.Mouse.Release(MouseButton.Left));
        Guest.Do(static () => Input.Mouse.Tap(MouseButton.Right));
        AwaitBoth(static () => Owl.Require<词条_100120_瞄头鹰技能>() is { 倒计时: > 0f, IsInUse: false });
        Assert.Equal(1f, 模块_玩家_攻击.角色技能cd百分比_本地);
        Assert.True(Guest.Get(static () => 模块_玩家_攻击.角色技能cd百分比_本地 < 1f));

        Guest.Do(static () => Input.Keyboard.Tap(Key.Digit1));
        AwaitGuest(static () => 建造系统.是否建造模式 && 建造系统.是否能建造 && Clock.Scale == 1f);
        Guest.Do(static () => Input.Mouse.Tap(MouseButton.Left));
        AwaitBoth(static () => 世界事件系统.场上所有单位.Exists(unit => unit is { ID: 1, 所属玩家: 联机状态.客户端 }));
        Assert.True(模块_玩家_动力.当前动力 >= 5f && Guest.Get(static () => 模块_玩家_动力.当前动力) < 5f);

        // Last, since there is no telling how far the hero gets, and what is then under the pointer.
        var start = Owl.Position;
        Guest.Do(static () => Input.Keyboard.Press(Key.S));
        AwaitHost(() => Owl.Position.Y < start.Y - 1f);
    }

    // The owl's long aim line is drawn on its own player's screen, where a gamepad has no cursor to show the aim.
    [Fact]
    public void TheClientSeesTheAimLineOfItsOwnHeroFollowItsGamepad()
    {
        var line = Guest.Get(static () =>
        {
            Input.Gamepad.Connect();
            Input.Gamepad.RightStick = -Vector2.UnitY;
            GuestProcess.Game.Frames(10);
            var aim = SceneObject.FindAll<玩家攻击瞄准辅助>().Single().瞄准辅助线!.Require<LineRenderer>();
            var from = Owl.DrawPosition;
            return aim.Enabled ? aim.Points.SelectMany(point => (float[])[point.X - from.X, point.Y - from.Y]).ToList() : [];
        });

        Assert.Equal([0f, 0f, 0f, -30f], line);
    }

    // Units are the host's to remove: a partner's pad picks one to see its card, and is not offered to demolish it.
    [Fact]
    public void OnlyTheHostsGamepadIsOfferedToDemolishTheUnitThatItPicked()
    {
        var unit = Guards.铁甲龟.Create(Partners.基地车!.Position + new Vector2(3f, -3f));
        unit.Require<联机_单位属性同步>().放置单位初始化(联机状态.主机端);
        Network.Spawn(unit);
        Play(0.5f);

        Assert.Equal(["战斗操作_拆除", "通用_取消"], PickedHints(() => Frames()));
        Assert.Equal(["通用_取消"], Guest.Get(static () => PickedHints(() => GuestProcess.Game.Frames())));
    }

    private static List<string> PickedHints(Action frame)
    {
        var pad = new WidgetDriver(frame);
        pad.Press(GamepadButton.West);
        Partners.Get<鼠标查看单位卡牌>().Position = SceneObject.Roots().Single(root => root.Template == Guards.铁甲龟).Position;
        pad.Press(GamepadButton.South);
        var hints = SceneObject.Find("picked hints")!;
        return [.. hints.Children.Where(line => hints.IsActive && line.IsActive).Select(line => line.Name)];
    }

    // The host's copy of the owl is the one whose shots count, and the owl's own side shows that copy's figures.
    [Fact]
    public void APointedScrewSpeedsUpBothHeroesOnBothPeersUntilItsUnitFalls()
    {
        var (host, guest) = (Rates(), Guest.Get(static () => Rates()));
        Assert.Equal(2, host.Length);
        var unit = Guards.铁甲龟.Create(Partners.基地车!.Position + new Vector2(3f, -3f));
        var sync = unit.Require<联机_单位属性同步>();
        sync.添加待同步词条([445], 是否全部继承: true);
        sync.放置单位初始化(联机状态.主机端);
        Network.Spawn(unit);
        Play(1f);
        AssertRates(host, 0.01f, Rates());
        AssertRates(guest, 0.01f, Guest.Get(static () => Rates()));

        unit.Require<模块_受伤>().实现伤害(99_999f);
        Play(1f);
        AssertRates(host, 0f, Rates());
        AssertRates(guest, 0f, Guest.Get(static () => Rates()));
    }

    // The client's side may tell any place for its hero: the host keeps the owl within the fence that holds its own
    // hero, and where it fell while it is down; what the client tells once it is up again, the host follows.
    [Fact]
    public void TheHostKeepsTheClientsHeroWithinTheFenceAndStillWhileItIsDown()
    {
        var field = Battlefield.Bounds;
        (Vector2 Told, Vector2 Shown)[] cases =
        [
            (new(field.Right + 30f, 1f), new(field.Right, 1f)),
            (new(field.X - 40f, field.Top + 60f), new(field.X, field.Top)),
            (new(2.5f, -1.5f), new(2.5f, -1.5f)),
        ];
        foreach (var (told, shown) in cases)
        {
            Tell(told);
            AwaitHost(() => Owl.Position == shown);
            Play(0.3f);
            Assert.Equal(shown, Owl.Position);
        }

        Owl.Require<模块_基本属性>().当前生命值 = 0f;
        AwaitBoth(static () => Owl.Require<模块_玩家_死亡>().是否玩家死亡);
        var fallen = Owl.Position;
        Tell(new(-3f, 2f));
        Play(1f);
        Assert.Equal(fallen, Owl.Position);

        AwaitHost(static () => !Owl.Require<模块_玩家_死亡>().是否玩家死亡);
        AwaitHost(static () => Owl.Position == new Vector2(-3f, 2f));
    }

    private void Tell(Vector2 place) => Guest.Do<float[]>([place.X, place.Y], static place => Owl.Position = new(place[0], place[1]));

    private static float[] Rates() => [.. 世界事件系统.Heroes().Select(hero => hero.Require<模块_攻击属性>().变化百分比攻击速度)];

    private static void AssertRates(float[] before, float gain, float[] now)
    {
        Assert.Equal(before.Length, now.Length);
        Assert.All(before.Zip(now), rate => Assert.Equal(rate.First + gain, rate.Second, 0.0001f));
    }

    // Each side dims only its own player's view, whoever else is down, and both heroes rise again on both sides.
    [Fact]
    public void BothHeroesDownAtOnceDimOnlyEachPlayersOwnViewAndRiseOnBothPeers()
    {
        Chicken.Require<模块_基本属性>().当前生命值 = 0f;
        AwaitBoth(static () => Chicken.Require<模块_玩家_死亡>().是否玩家死亡);
        Play(0.3f);
        Assert.Equal((true, false), (IsDimmed(), Guest.Get(static () => IsDimmed())));

        Owl.Require<模块_基本属性>().当前生命值 = 0f;
        AwaitBoth(static () => Owl.Require<模块_玩家_死亡>().是否玩家死亡);
        AwaitGuest(static () => IsDimmed());
        Assert.True(Guest.Get(static () => Chicken.Require<模块_玩家_死亡>().是否玩家死亡));

        AwaitBoth(static () => 世界事件系统.Heroes().All(hero => hero.Require<模块_基本属性>() is { 当前生命值: > 100f, 当前是否无敌: false }));
        Assert.Equal((false, false), (IsDimmed(), Guest.Get(static () => IsDimmed())));
    }

    private static SceneObject Chicken => 世界事件系统.HeroOf(联机状态.主机端)!;

    private static bool IsDimmed() => SceneObject.Find("revival") is not null;

    [Fact]
    public void TheClientsHeroFallsAndRisesOnBothPeersEachTime()
    {
        for (var death = 0; death < 2; death++)
        {
            Owl.Require<模块_基本属性>().当前生命值 = 0f;
            AwaitBoth(static () => Owl.Require<模块_玩家_死亡>().是否玩家死亡);
            Assert.Null(SceneObject.Find("revival"));
            AwaitGuest(static () => SceneObject.Find("revival") is not null);
            AwaitBoth(static () => Owl.Require<模块_基本属性>() is { 当前生命值: > 100f, 当前是否无敌: false });
        }
    }
}
