/*
 * Tests the older wave controller with its gates, the upgrade panel that opens between waves, and
 * the older map with its nodes and links. Gates announce their enemies to the controller, which
 * holds the next wave back until as many 减少敌人 messages have come in. EnterLevel sets up the world
 * with a number of waves and equal intervals, and each test adds the gates or panels it needs. The
 * map tests use plain scenes and need no waves.
 */
namespace Pelomar.Tests;

/// <summary>The wave count and the maps that came before the spawner and the pages.</summary>
public sealed class OlderSystemsTests : WorldTest
{
    private readonly Template weed = new("weed", enemy => enemy.Tagged("weed"));

    private static 战斗_波次控制器 Waves => Partners.Get<战斗_波次控制器>();

    /// <summary>
    /// Kill leaves the objects standing, so this is how many have been spawned so far, not how many
    /// the controller still counts as alive.
    /// </summary>
    private static int Weeds => SceneObject.FindAllTagged("weed").Count;

    [Fact]
    public void AWaveWaitsForItsEnemiesAndTheLastOneWinsTheLevel()
    {
        EnterLevel(waves: 2, wait: 1f, (world, scene) =>
        {
            // One gate for each wave, with two weeds and then one more, so each wave brings three.
            foreach (var wave in (int[])[1, 2])
            {
                scene.Add("gate").With<战斗_刷怪器>(gate =>
                    (gate.触发波次, gate.刷怪列表) = (wave, [new() { 单位 = weed, 数量 = 2 }, new() { 单位 = weed }]));
            }

            scene.Add(常数类.命名_基地车).With<模块_基本属性>(car => car.生命值 = car.当前生命值 = 777);
        });
        // Two seconds are longer than the interval of one, but the count has not been started, so
        // no wave may come.
        Seconds(2f);
        Assert.Equal(0, Weeds);

        Waves.开始计时();
        Seconds(1.2f);
        // The third weed is still to come but is counted already. Otherwise killing the first two
        // quickly would end the wave early.
        Assert.Equal((2, 3), (Weeds, Waves.当前存在的敌人));
        // Five times the interval passes and the second wave still waits, because none of the
        // three has been reported dead.
        Seconds(5f);
        Assert.Equal((3, 1), (Weeds, Waves.当前波次));

        Kill(3);
        Until(() => Weeds == 6);
        Kill(3);
        Until(() => Scenes.ActiveIndex == 常数类.场景id_异步加载场景);
        // The way to the rewards leads through the loading scene, so the goal is read from the
        // run. The base car's health is carried over with it.
        Assert.Equal((777f, 常数类.场景id_选择奖励), (Partners.总结.当前基地血量, Partners.总结.目标场景id));
    }

    [Fact]
    public void ARandomListAnnouncesWhatItSpawnsEvenWhenDueAtOnce()
    {
        // The upper bound is left out of the draw, so 3 and 4 give exactly 3 for each entry, and
        // two entries give 6.
        EnterLevel(waves: 1, wait: 1f, (_, scene) => scene.Add("gate").With<战斗_刷怪器>(gate =>
            (gate.是否随机, gate.敌人, gate.数量min, gate.数量max, gate.刷怪列表) = (true, [weed], 3, 4, [new(), new()])));
        // The count is not started by hand here. The wave has to come by itself within this time.
        Seconds(7.2f);
        Assert.Equal((6, 6), (Weeds, Waves.当前存在的敌人));
    }

    [Fact]
    public void APauseInAListHoldsNoWaveOpen()
    {
        // The middle entry has no unit, so its 数量 of 3 must not be counted: 2 + 1 enemies are
        // expected, not 6. Counting it would leave the wave waiting for enemies that never come.
        EnterLevel(waves: 1, wait: 1f, (_, scene) => scene.Add("gate").With<战斗_刷怪器>(gate => gate.刷怪列表 =
            [new() { 单位 = weed, 数量 = 2 }, new() { 数量 = 3, 后置间隔 = 1f }, new() { 单位 = weed }]));
        Waves.开始计时();
        Seconds(5.2f);
        Assert.Equal((3, 3), (Weeds, Waves.当前存在的敌人));

        Kill(3);
        Until(() => Scenes.ActiveIndex == 常数类.场景id_异步加载场景);
    }

    /// <summary>Ten entries 0.45 s apart, counted every 0.6 s: each comes no later than the frame after it was due.</summary>
    [Theory]
    [InlineData(60f, 1f)]
    [InlineData(15f, 3f)]
    [InlineData(20f, 3f)]
    public void AListKeepsItsPaceAtAnyFrameRateAndSpeed(float framesPerSecond, float speed)
    {
        EnterLevel(waves: 1, wait: 1f, (_, scene) => scene.Add("gate").With<战斗_刷怪器>(gate =>
            gate.刷怪列表 = [.. Enumerable.Range(0, 10).Select(_ => new 战斗_刷怪器.出怪单元 { 单位 = weed, 后置间隔 = 0.45f })]));
        Waves.开始计时();
        // The frame is measured in game time: at 15 frames a second and triple speed it is 3 / 15
        // = 0.2.
        var (start, frame) = (Clock.Time, speed / framesPerSecond);
        // How many entries are out after the elapsed time if each comes a frame late. With a frame
        // of 0.2, a time of 1.2 gives floor(1.0 / 0.45) + 1 = 3. The lower bound is taken one
        // frame earlier and gives floor(0.8 / 0.45) + 1 = 2. The clamp keeps the result within the
        // ten entries.
        int Due(float elapsed) => Math.Clamp((int)MathF.Floor((elapsed - frame) / 0.45f) + 1, 0, 10);
        for (var check = 0; check < 8; check++)
        {
            Seconds(0.6f, framesPerSecond, speed);
            var elapsed = Clock.Time - start;
            Assert.InRange(Weeds, Due(elapsed - frame), Due(elapsed));
        }
    }

    [Fact]
    public void AClosedUpgradePanelWaitsForTheNextWave()
    {
        SceneObject panel = null!;
        EnterLevel(waves: 3, wait: 10f, (world, scene) =>
            world.With<战斗_关卡内提升>(upgrade => upgrade.界面 = panel = scene.Add("panel").Inactive()));
        Waves.开始计时();
        Seconds(1.2f);
        Partners.世界.Require<战斗_关卡内提升>().界面隐藏();
        Seconds(1f);
        // Once closed, the panel must stay closed within the same wave and leave the game at full
        // speed.
        Assert.Equal((false, 1f), (panel.IsActive, Clock.Scale));

        // No gate stands in this level, so nothing holds the next wave back and only the interval
        // of 10 has to pass.
        Until(() => panel.IsActive, 20f);
        Assert.Equal((1, 0.1f), (Waves.当前波次, Clock.Scale));
    }

    [Fact]
    public void TheUpgradePanelSlowsTheGameAndEndlessLoopsBack()
    {
        EnterLevel(waves: 30, wait: 10f, (world, scene) => world
            .With<精英怪概率>().With<无尽模式事件>(endless => endless.世界 = world)
            .With<战斗_关卡内提升>(upgrade => upgrade.界面 = scene.Add("panel").Inactive()));
        Waves.开始计时();
        Seconds(0.9f);
        Assert.Null(SceneObject.Find("panel"));
        // The panel comes up between 0.9 and 1.1 seconds after the start.
        Seconds(0.2f);
        Assert.Equal((true, 0.1f), (SceneObject.Find("panel").IsAlive, Clock.Scale));

        // The wave is set by hand to spare the long intervals, with a frame after each value so
        // that the components see both 13 and 19.
        Waves.当前波次 = 13;
        Frames();
        Waves.当前波次 = 19;
        Frames();
        // Endless mode sends wave 19 back to an earlier one. Any wave from 10 to 17 is accepted.
        Assert.InRange(Waves.当前波次, 10, 17);
        Assert.Equal(0.1f, Partners.世界.Require<精英怪概率>().精英怪出现概率);
    }

    [Fact]
    public void EachStretchOfTheOlderMapHasOneShopAndEndsAtACraftsman()
    {
        EnterScene();
        var map = Partners.Get<随机地图控制>();
        int[] craftsmen = [3, 9, 15, 21, 27, 33, 40, 46, 48];
        Assert.Equal(craftsmen, map.随机节点.Index().Where(slot => slot.Item == 0).Select(slot => slot.Index));
        // Pairs each craftsman with the one before it, which gives the ranges 0..3, 3..9, 9..15
        // and so on. The end of a range is left out, so the craftsman itself is not in it, and
        // each range must hold exactly one 1.
        Assert.All(craftsmen.Zip(craftsmen.Prepend(0)),
            stretch => Assert.Single(map.随机节点[stretch.Second..stretch.First], 1));

        var draws = Enumerable.Range(0, 100).Select(_ =>
        {
            map.不重复随机数字();
            return string.Concat(map.不重复随机数组);
        });
        Assert.Equal(["234", "244", "324", "342", "423", "432"], draws.Distinct().Order());
    }

    [Fact]
    public void ACheckBoxNodeOpensItsNeighboursAndColoursWalkedLinks()
    {
        EnterScene(scene =>
        {
            var next = scene.Add("next").With<Toggle>()
                .With<地图节点脚本>(node => (node.随机地图集, node.当前关卡层数, node.是否走过) = ([41], 2, true));
            var here = scene.Add("here")
                .With<地图节点脚本>(node => (node.上端节点列表, node.是否所在位置, node.是否走过) = ([next], true, true));
            // The lower end lists an object without a node script first, which must not keep the
            // link from being found walked.
            scene.Add("link").With<Image>()
                .With<地图连线脚本>(link => (link.上端节点, link.下端节点) = ([next], [scene.Add("bare"), here]));
            scene.Add("场景切换脚本").With<场景切换按钮>();
        });
        // The node where the player stands has to open its neighbour before that one can be
        // chosen.
        Frames(2);
        var chosen = SceneObject.Find("next")!.Require<地图节点脚本>();
        chosen.选择地图();
        // The node is open but its box is not ticked, so the choice must not set a goal yet.
        Assert.Equal(0, Partners.总结.目标场景id);

        chosen.Require<Toggle>().IsOn = true;
        chosen.选择地图();
        Assert.Equal((41, true), (Partners.总结.目标场景id, SceneObject.FindAll<地图连线脚本>()[0].是否连通));
    }

    [Fact]
    public void ACheckBoxNodeWithoutScenesStillOpensItsPanel()
    {
        SceneObject shop = null!;
        EnterScene(scene =>
        {
            var next = scene.Add("next").With<Toggle>(box => box.IsOn = true).With<地图节点脚本>();
            scene.Add("here").With<地图节点脚本>(node => (node.上端节点列表, node.是否所在位置) = ([next], true));
            shop = scene.Add("shop").Inactive();
            scene.Add("场景切换脚本").With<场景切换按钮>();
        });
        Frames(2);
        // Set beforehand to show that a node without scenes leaves the goal as it was.
        Partners.总结.目标场景id = 41;

        SceneObject.Find("next")!.Require<地图节点脚本>().选择地图带额外界面Set(shop);

        Assert.Equal((true, 41), (shop.IsActive, Partners.总结.目标场景id));
    }

    /// <summary>
    /// Only reports the deaths to the world. The weeds themselves stay in the scene.
    /// </summary>
    private static void Kill(int enemies)
    {
        for (var i = 0; i < enemies; i++)
        {
            Partners.世界.Send(消息.减少敌人);
        }
    }

    /// <summary>
    /// There is one interval more than there are waves, all of the same length.
    /// </summary>
    private void EnterLevel(int waves, float wait, Action<SceneObject, SceneBuilder> more) => EnterScene(scene => more(
        scene.Add(常数类.命名_世界).With<场景切换按钮>()
            .With<战斗_波次控制器>(count => (count.波次, count.波次间隔) = (waves, [.. Enumerable.Repeat(wait, waves + 1)])),
        scene));
}
