/*
 * Runs the battle screen's widgets in a small scene: the message banner, boss bar, damage ranking,
 * money readout, camera and pause menu. A test enters a scene, builds a widget with its fields
 * wired by hand, and drives it through messages, events or plain fields. Time is then advanced
 * explicitly with Frames, Seconds or Until before the result is read. Settings, display size and
 * clock speed are reached through statics, not through the widget under test.
 */
namespace Pelomar.Tests;

public sealed class BattleWidgetTests : WorldTest
{
    /// <summary>
    /// The five seconds belong to the first line alone. "Next" arrives at 4.8 s with a time of 0
    /// and gets a default instead: it is still up 2.8 s later and gone at 3.1 s. The first line's
    /// end at 5 s must not take it down early.
    /// </summary>
    [Fact]
    public void ADurationServesExactlyOneLineOfTheBanner()
    {
        EnterScene();
        var banner = Make<广播器>(made => (made.广播, made.广播文本) = (SceneObject.Create("strip"), Part<Label>()));
        banner.Send(消息.获取广播时间, 5f);
        banner.Send(消息.获取内容, new 广播器.广播内容包 { 发起者 = "Hen", 内容 = "Hello" });
        Seconds(4.8f);
        Assert.Equal("Hen : Hello", banner.广播文本!.Text);

        Partners.系统事件.触发_广播("Next", 0f);
        Seconds(2.8f);
        Assert.Equal(("Next", true), (banner.广播文本.Text, banner.广播.IsActive));
        Seconds(0.3f);
        Assert.False(banner.广播.IsActive);
    }

    /// <summary>
    /// A bar holds 2500 health: 7500 - 3000 leaves 4500, or 1.8 bars, hence X2 at 0.8. An exact
    /// multiple shows a full bar, and negative damage lifts the health above its cap. A sliver of
    /// 10 above a full bar is passed over (2510 reads X1, full), but on the last bar it still reads
    /// X1; 0 reads X0.
    /// </summary>
    [Theory]
    [InlineData(7500, 0, "X3", 1f)]
    [InlineData(6000, 0, "X3", 0.4f)]
    [InlineData(6000, 1000, "X2", 1f)]
    [InlineData(7500, 3000, "X2", 0.8f)]
    [InlineData(2500, -500, "X2", 0.2f)]
    [InlineData(2500, 2490, "X1", 0f)]
    [InlineData(2500, 2500, "X0", 0f)]
    [InlineData(5000, 2490, "X1", 1f)]
    public void TheBossBarSettlesOnTheBarsLeft(float cap, float damage, string count, float fill)
    {
        var (boss, bar) = BossWithBar(cap);
        boss.当前生命值 -= damage;
        AssertBossBarSettles(bar, count, fill);
    }

    /// <summary>
    /// In the last row 2000 health is left, and 50 heals of 150 bring it to 9500, or 3.8 bars: X4
    /// at 0.8. The drop settles before the healing starts, so the bar really has to climb.
    /// </summary>
    [Theory]
    [InlineData(7500, 3500, 3500, 1, "X3", 1f)]
    [InlineData(7500, 6000, 6000, 1, "X3", 1f)]
    [InlineData(10000, 6000, 5000, 1, "X4", 0.6f)]
    [InlineData(10000, 8000, 7500, 50, "X4", 0.8f)]
    public void TheBossBarClimbsBackThroughEveryBarHealed(float cap, float damage, float heal, int heals, string count, float fill)
    {
        var (boss, bar) = BossWithBar(cap);
        boss.当前生命值 -= damage;
        Seconds(2);
        for (var step = 0; step < heals; step++, Frames())
        {
            boss.当前生命值 += heal / heals;
        }

        AssertBossBarSettles(bar, count, fill);
        Assert.True(bar.nextBar.Owner.IsActive);
    }

    private (模块_基本属性 Boss, BossBloodstrip Bar) BossWithBar(float cap)
    {
        EnterScene();
        var boss = Make<模块_基本属性>(made => made.Enabled = false);
        // Assignment runs from right to left, so the maximum is set before the current health.
        boss.当前生命值 = boss.当前生命值上限 = cap;
        var bar = Make<BossBloodstrip>(made =>
        {
            (made.currentBar, made.middleBar, made.nextBar) = (Part<Image>(), Part<Image>(), Part<Image>());
            (made.countText, made.本体) = (Part<Label>(), boss.Owner);
        });
        Frames(3);
        return (boss, bar);
    }

    /// <summary>
    /// After two seconds for the animation, the values must hold on three checks a frame apart, so
    /// a bar still passing through them fails. The tolerance of 0.02 lets 10 health of 2500, a fill
    /// of 0.004, pass as 0.
    /// </summary>
    private void AssertBossBarSettles(BossBloodstrip bar, string count, float fill)
    {
        Seconds(2);
        for (var frame = 0; frame < 3; frame++, Frames())
        {
            Assert.Equal(count, bar.countText.Text);
            Assert.Equal(fill, bar.currentBar.FillAmount, 0.02f);
        }
    }

    /// <summary>
    /// Unit 31 deals 20 itself and 20 through summon 1006, whose parent id is 31, so its 40 rank
    /// above the 30 of unit 5, which struck first. A hit of 0 opens no row.
    /// </summary>
    [Fact]
    public void TheRankingAddsSummonsToTheirUnitAndLeavesEnemiesOut()
    {
        EnterScene();
        var ranking = Make<模块_伤害数据统计>(made => made.伤害数据统计UI = SceneObject.Create("panel"));
        Frames();
        Hit(阵营.友方, id: 5, damage: 30);
        Hit(阵营.友方, id: 31, damage: 20);
        Hit(阵营.友方, id: 1006, damage: 20, parent: 31);
        Hit(阵营.友方, id: 1, damage: 0);
        Hit(阵营.敌方, id: 2001, damage: 99);
        ranking.更新名次();
        Assert.Equal([(31, 40f), (5, 30f)], ranking.伤害统计列表.Select(row => (row.id, row.伤害值)));

        static void Hit(阵营 side, int id, float damage, int parent = -1) =>
            Partners.战斗事件.触发_造成伤害(Dealer(side, id, parent).Owner, damage);
    }

    /// <summary>
    /// An empty kind means that no row is expected: a neutral friend is counted, a neutral enemy is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(单位定位枚举.玩家, 阵营.友方, 联机状态.未联机, "玩家")]
    [InlineData(单位定位枚举.玩家, 阵营.友方, 联机状态.主机端, "玩家_1P")]
    [InlineData(单位定位枚举.玩家, 阵营.友方, 联机状态.客户端, "玩家_2P")]
    [InlineData(单位定位枚举.基地, 阵营.友方, 联机状态.未联机, "基地车")]
    [InlineData(单位定位枚举.单位, 阵营.中立友方, 联机状态.未联机, "单位")]
    [InlineData(单位定位枚举.单位, 阵营.中立敌方, 联机状态.未联机, "")]
    public void TheRankingTellsTheHeroesAndTheBaseCarFromTheUnits(单位定位枚举 role, 阵营 side, 联机状态 owner, string kind)
    {
        EnterScene();
        var ranking = Make<模块_伤害数据统计>(made => made.伤害数据统计UI = SceneObject.Create("panel"));
        var row = Make<伤害数据统计单元UI>(made =>
        {
            (made.默认值, made.图片_1P, made.图片_2P) = (Icons.Sword, Icons.Player, Icons.Players);
            (made.图标, made.伤害进度条, made.伤害值文本) = (Part<Image>(), Part<Image>(), Part<Label>());
        });
        // Added by hand so that 更新名次 has a row to write its text, bar and icon into.
        ranking.单元列表.Add(row);
        设置管理器.是否伤害统计 = true;
        var dealer = Dealer(side, id: 7);
        (dealer.单位定位列表, dealer.所属玩家) = ([role], owner);
        Frames();
        Partners.战斗事件.触发_造成伤害(dealer.Owner, 1234.9f);
        ranking.更新名次();

        // No rows join to an empty string, and a second row would add a space, so this checks the
        // number of rows too.
        Assert.Equal(kind, string.Join(' ', ranking.伤害统计列表.Select(dealt => $"{dealt.攻击者种类}")));
        if (kind.Length > 0)
        {
            // The 1234.9 is cut rather than rounded, and a sole dealer fills its bar.
            Assert.Equal(("1234", 1f), (row.伤害值文本.Text, row.伤害进度条.FillAmount));
        }

        if (owner != 联机状态.未联机)
        {
            Assert.Same(owner == 联机状态.主机端 ? Icons.Player : Icons.Players, row.图标.Sprite);
        }
    }

    private static 模块_基本属性 Dealer(阵营 side, int id, int parent = -1)
    {
        var unit = Make<模块_基本属性>(made => made.Enabled = false);
        (unit.当前阵营, unit.ID, unit.母体id) = (side, id, parent);
        return unit;
    }

    /// <summary>
    /// Near 500 million a float moves in steps of 32, so adding 20 would round up to 32 and the
    /// thousand hits would count 32,000. The exact 20,000 needs a total of higher precision.
    /// </summary>
    [Fact]
    public void TheRankingKeepsCountingSmallHitsOnAHugeTotal()
    {
        EnterScene();
        var ranking = Make<模块_伤害数据统计>(made => made.伤害数据统计UI = SceneObject.Create("panel"));
        var unit = Make<模块_基本属性>(made => made.Enabled = false);
        (unit.当前阵营, unit.ID) = (阵营.友方, 5);
        Frames();
        Partners.战斗事件.触发_造成伤害(unit.Owner, 500_000_000f);
        for (var hit = 0; hit < 1000; hit++)
        {
            Partners.战斗事件.触发_造成伤害(unit.Owner, 20f);
        }

        ranking.更新名次();
        Assert.Equal(500_020_000.0, ranking.伤害统计列表.Single().伤害值);
    }

    /// <summary>
    /// In each row both amounts round to the same float, as 16,777,217 does to 16,777,216, so a
    /// readout that compares or formats floats would miss the change. The last amount is the
    /// largest int.
    /// </summary>
    [Theory]
    [InlineData(16_777_216, 16_777_217)]
    [InlineData(100_000_000, 100_000_003)]
    [InlineData(2_147_483_600, 2_147_483_647)]
    public void TheMoneyReadoutFollowsEveryCoinOfAFortune(int before, int after)
    {
        EnterScene();
        var readout = Make<拥有钱UI>(made => (made.钱UI, made.动力UI) = (Part<Label>(), Part<Label>()));
        Partners.总结.当前金钱数 = before;
        Frames();
        Partners.总结.当前金钱数 = after;
        Frames();
        Assert.Equal($"{after}", readout.钱UI.Text);
    }

    [Theory]
    [InlineData(2400, 1080, 7f)]
    [InlineData(1920, 1440, 10f)]
    [InlineData(1920, 1080, 7f)]
    public void TheRigZoomsFurtherOutOnANarrowScreen(int width, int height, float halfHeight)
    {
        Display.Size = new(width, height);
        EnterScene(scene => scene.Add(常数类.命名_摄像机).With<Camera>().With<摄像机固定>());
        var rig = Partners.Get<摄像机固定>();
        rig.摄像机 = rig.Require<Camera>();
        rig.设置相机高度(8f);
        Seconds(0.5f);

        // A second request ends the first transition, which would still be pulling the other way.
        rig.设置相机高度(4f);
        Seconds(0.8f);
        // The requested height is taken off the screen's own half height: 7 - 4 gives 3 on a 16:9
        // or wider screen, 10 - 4 gives 6 at 4:3.
        Assert.Equal(halfHeight - 4f, rig.当前相机高度, 0.05f);
    }

    [Fact]
    public void AShakeWithoutATimeLastsAsLongAsTheLastOneLeft()
    {
        设置管理器.是否屏幕震动 = true;
        EnterScene();
        var shake = Make<摄像机_震动>(made => made.摄像机 = SceneObject.Create("camera"));
        Frames();
        // The calls run from left to right: the first shake uses up the initial second, and the
        // second one gets the 0.2 s left behind.
        Assert.Equal([1f, 0.2f], [SecondsShaking(), SecondsShaking()]);

        float SecondsShaking()
        {
            shake.Send(消息.相机震动, 0.3f);
            var started = Clock.Time;
            Until(() => !shake.是否处于震动);
            return MathF.Round(Clock.Time - started, 1);
        }
    }

    // A shake asked for while the switch is off never comes, and one cut short by it leaves the camera at rest.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheCameraShakesOnlyWhileScreenShakeIsOn(bool isOnWhenAsked, bool isOnAfterwards)
    {
        设置管理器.是否屏幕震动 = isOnWhenAsked;
        EnterScene();
        var camera = SceneObject.Create("camera");
        var shake = Make<摄像机_震动>(made => made.摄像机 = camera);
        Frames();
        shake.Send(消息.相机震动, new Vector2(0.2f, 1.5f));
        Seconds(0.1f);
        // Waits until the camera has visibly moved, so that its rest at the end shows a shake cut
        // short and not one that never began.
        if (isOnWhenAsked)
        {
            Until(() => camera.LocalPosition.Length() > 0.05f, seconds: 1f);
        }

        设置管理器.是否屏幕震动 = isOnAfterwards;
        Seconds(1f);
        Assert.Equal(0f, camera.LocalPosition.Length(), 0.01f);
    }

    [Fact]
    public void ThePauseKeyStopsTimeAndReturnsToTheChosenSpeed()
    {
        EnterScene(scene => scene.Add("menu", menu => menu
            .With<暂停菜单>(made => made.菜单UI = menu.AddChild("panel").Inactive())));
        Partners.设置.改变游戏时间流速(3f);
        // The first tap stops the clock and the second restores it. A speed of 3 tells the chosen
        // speed apart from a plain return to 1.
        Assert.Equal([0f, 3f], [ScaleAfterKey(), ScaleAfterKey()]);

        Partners.Get<暂停菜单>().不响应的场景id列表.Add(Scenes.ActiveIndex);
        Assert.Equal(3f, ScaleAfterKey());

        float ScaleAfterKey()
        {
            Input.Keyboard.Tap(Key.Escape);
            Frames(2);
            return Clock.Scale;
        }
    }

    private static T Part<T>() where T : Visual, new() =>
        SceneObject.Create("part", part => part.With<WidgetRect>().With<T>()).Require<T>();
}
