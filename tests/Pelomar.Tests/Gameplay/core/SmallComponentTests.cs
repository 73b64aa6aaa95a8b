/*
 * Runs small gameplay components one at a time in the world that WorldTest provides. Each test
 * makes its component, moves time on with Seconds or Frames where the component needs it, then
 * reads its state, its save or the log. The delayed trigger and the flower are checked just before
 * and just after the moment at which they should change, so both early and late changes show up.
 */
namespace Pelomar.Tests;

public sealed class SmallComponentTests : WorldTest
{
    [Theory]
    [InlineData(940, 1)]
    [InlineData(SceneIds.TutorialBattle, 0)]
    public void ADelayedTriggerUnpausesAndFiresOutsideTheTutorialBattle(int scene, int fired)
    {
        var count = 0;
        EnterScene(index: scene);
        Clock.Scale = 0;
        // With a delay of 2 s, the count must still be 0 at 1.9 s; it is read again at 2.1 s,
        // where the tutorial battle alone keeps it at 0.
        Make<延迟时间执行>(trigger => trigger.延迟时间 = 2).执行事件.Add(() => count++);
        Seconds(1.9f);
        Assert.Equal(0, count);

        Seconds(0.2f);
        Assert.Equal(fired, count);
    }

    [Fact]
    public void TheScriptDictionaryFindsTypesByNameAlsoOnceMoreAreAddedOrTheListIsReplaced()
    {
        var scripts = new 脚本字典数据模板 { Name = "scripts", 脚本列表 = [typeof(模块_光环), typeof(模块_仇恨)] };
        Assert.Equal(typeof(模块_仇恨), scripts.获取值(nameof(模块_仇恨)));
        Assert.Null(scripts.获取值(nameof(模块_死亡)));

        // One entry repeats a listed type and one is null. The list below ends with three types,
        // so neither may be added.
        scripts.待添加的脚本列表.AddRange([typeof(模块_死亡), typeof(模块_光环), null]);
        scripts.添加字典();
        Assert.Equal(typeof(模块_死亡), scripts.获取值(nameof(模块_死亡)));
        Assert.Equal([typeof(模块_光环), typeof(模块_仇恨), typeof(模块_死亡)], scripts.脚本列表);

        // 模块_光环 was found through the old list, so a lookup that still answered from it would fail
        // here.
        scripts.脚本列表 = [typeof(模块_死亡)];
        Assert.Null(scripts.获取值(nameof(模块_光环)));
        Assert.Equal(typeof(模块_死亡), scripts.获取值(nameof(模块_死亡)));
    }

    [Fact]
    public void TaskProgressAddsUpAndIsReported()
    {
        var bench = Make<事件任务脚本>();
        Make<测试单位>(listener => (listener.当前监听的任务, listener.任务目标) = ("a", 4));
        Frames();
        bench.增加任务进度("a", 2);
        bench.增加任务进度("a", 2);

        // Two steps of 2 reach the target of 4. The logged 2/4 shows that the first step was
        // reported by itself.
        Assert.Equal(4, Assert.Single(bench.任务列表).进度);
        AssertLogged("测试单位:a 2/4");
        AssertLogged("你的任务完成啦");
    }

    [Fact]
    public void TheEarlySavesReadBackWhatTheyWrote()
    {
        var scores = Make<存档功能.存档>();
        Assert.Equal(0, scores.读取得分());
        scores.保存得分(12);
        Assert.Equal(12, scores.读取得分());

        存档系统空间.存档系统.Store("task", new 常量.数据包.任务数据 { 进度 = 31 });
        Assert.Contains("31", 存档系统空间.存档系统.Load("task"));
    }

    [Fact]
    public void AScoreFileCutShortReadsAsNoScoreAndTheNextSaveReplacesIt()
    {
        var scores = Make<存档功能.存档>();
        scores.保存得分(12);
        var path = Path.Combine(World.Current.Options.SaveDirectory, "gamesave.save");
        // Five bytes are kept, so the file exists but is incomplete; it must read as 0, like a
        // score never saved.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..5]);

        Assert.Equal(0, scores.读取得分());
        scores.保存得分(7);
        Assert.Equal(7, scores.读取得分());
    }

    [Fact]
    public void AFlowerAttacksFromItsThirdStage()
    {
        var flower = Flower();
        Seconds(2.5f);
        // At one second a stage, 2.5 s is halfway through the third, hence a ring filled to 0.5.
        Assert.Equal((true, false), (flower.状态机.GetBool("是否三阶段"), flower.状态机.GetBool("是否四阶段")));
        Assert.Equal(0.5f, flower.进度圈UI.Amount, 0.1f);

        // This makes 3.2 s in all, past the third stage's end, where the ring goes out.
        Seconds(0.7f);
        Assert.Equal((true, false), (flower.状态机.GetBool("是否四阶段"), flower.进度圈.IsActive));
    }

    /// <summary>A stage a second, so the flower attacks from 3 s on however long the frames are.</summary>
    [Theory]
    [InlineData(60f, 1f)]
    [InlineData(10f, 3f)]
    public void AFlowerRipensOnTimeAtAnyFrameRateAndSpeed(float framesPerSecond, float speed)
    {
        var flower = Flower();
        Seconds(3.3f, framesPerSecond, speed);

        Assert.Equal((3, false), (flower.阶段数, flower.进度圈.IsActive));
    }

    /// <summary>A flower of one second a stage.</summary>
    private static 词条_100075_最终Boss_花 Flower() => Make<词条_100075_最终Boss_花>(made =>
    {
        (made.孵化时间, made.状态机, made.进度圈) = (1, made.Owner.Add<Animator>(), made.Owner.AddChild("ring"));
        // Stays out of the tuple above: its right-hand sides are evaluated before 进度圈 is assigned.
        made.进度圈UI = made.进度圈.Add<RingRenderer>();
    });
}
