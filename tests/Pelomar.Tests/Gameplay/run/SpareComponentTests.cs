/*
 * Runs run components one at a time, inside the scene that the constructor enters before a test
 * starts. A test makes the component, wires its references by hand, then calls it, sends it a
 * message or lets frames pass. Results are read from state shared through Partners, from Clock and
 * Scenes, or from which scene objects are active or alive. Objects that a component refers to are
 * made before the frames that let it act.
 */
namespace Pelomar.Tests;

/// <summary>Components of the run that content may bind, though no shipped scene does.</summary>
public sealed class SpareComponentTests : WorldTest
{
    public SpareComponentTests() => EnterScene();

    private static 随机地图控制 OlderMap => Partners.Get<随机地图控制>();

    /// <summary>
    /// The reward number picks which one of the four counters grows: 0 pays 75 coins, while 1, 2
    /// and 3 add a single level, unit or upgrade. With the switch off, even reward 0 pays nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 75, 0, 0, 0)]
    [InlineData(true, 1, 0, 1, 0, 0)]
    [InlineData(true, 2, 0, 0, 1, 0)]
    [InlineData(true, 3, 0, 0, 0, 1)]
    [InlineData(false, 0, 0, 0, 0, 0)]
    public void TheOlderChallengeAddsItsReward(bool isOn, int reward, int coins, int levels, int units, int upgrades)
    {
        (OlderMap.当前难度开关, OlderMap.当前奖励参数) = (isOn, reward);
        var list = Make<奖励列表脚本>();
        Make<模块_挑战难度奖励>(module => module.奖励列表 = list);
        Frames();

        Assert.Equal((coins, levels, units, upgrades), (list.金币奖励, list.动力炉奖励, list.炮台奖励, list.升级词缀奖励));
    }

    [Fact]
    public void AnOlderSlotShowsItsKindAndAnEventItsHerosVariant()
    {
        SceneObject[] pages = [.. Enumerable.Range(0, 4).Select(_ => SceneObject.Create("page").Inactive())];
        Partners.Get<模块_天赋总结>().当前英雄 = 1;

        // Slot 47 is always a shop.
        Make<随机地图节点控制>(slot => (slot.随机节点编号, slot.工匠, slot.商店) = (47, pages[0], pages[1]));
        // The last two pages are the variants for heroes 0 and 1, so hero 1 opens the fourth page
        // and the third stays shut.
        Make<模块_事件角色调整>(variants => variants.角色对应事件 = pages[2..]);
        Frames();

        Assert.Equal([false, true, false, true], pages.Select(page => page.IsActive));
    }

    [Fact]
    public void ACardButtonMakesItsIdTheChoiceButLeavesTheBackpackPosition()
    {
        var settlement = SceneObject.Create(奖励结算脚本.ObjectName).Add<奖励结算脚本>();
        // Set beforehand so that the final check can tell an untouched position from an
        // overwritten one: only the second half of the pair may become 5.
        settlement.当前选择的词缀.x = 2;
        var card = Make<奖励卡牌按钮脚本>();

        card.获取id(5);
        card.当前炮台赋值();
        card.当前词缀赋值();
        settlement.炮台结算();

        Assert.Equal((5, (2, 5)), (Assert.Single(Partners.总结.当前拥有炮台).炮台id, settlement.当前选择的词缀));
    }

    [Fact]
    public void AWonLevelCanLeadToTheChallengeSceneAndEitherSpeedButtonResumes()
    {
        Clock.Scale = 0f;
        // The clock is stopped first, so a scale of 1 can only come from this call.
        Make<暂停与运行>().暂停();
        Assert.Equal(1f, Clock.Scale);

        Make<场景切换按钮>().Owner.With<是否挑战场景跳转>().Send(消息.游戏胜利);

        Assert.Equal((SceneIds.Challenge, true), (Partners.总结.目标场景id, Scenes.IsChanging));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheOpeningStorySendsOnlyANewcomerToTheTutorial(bool isDone, bool isSent)
    {
        Partners.全局存档.是否完成新手教程 = isDone;

        Make<首次剧情>(story => story.场景切换 = Make<场景切换按钮>()).检测新手教程跳转();
        Seconds(0.4f);

        Assert.Equal(isSent, Scenes.ActiveIndex == 常数类.场景id_新手教程);
    }

    [Fact]
    public void ADialogThatEndsTakesOnlyTheFirstOfItsNextSteps()
    {
        var waves = SceneObject.Create(常数类.命名_世界).Add<战斗_波次控制器>(count => count.波次间隔 = [9f, 9f]);
        var show = Make<Animator>();
        // This dialog asks for both the show and the wave. The show wins, so the countdown is
        // still 9 at 1.1 s; the second dialog asks only for the wave and cuts it to 3 after its 2
        // s.
        var first = Make<对话框持续时间>(dialog =>
            (dialog.持续时间, dialog.是否触发动画, dialog.是否出怪, dialog.下一动画) = (1f, true, true, show));
        Make<对话框持续时间>(dialog => (dialog.持续时间, dialog.是否出怪) = (2f, true));

        Seconds(1.1f);
        Assert.Equal((false, true, 9f), (first.IsAlive, show.GetBool("是否演出"), waves.倒计时));
        Seconds(1f);
        Assert.Equal(3f, waves.倒计时);
    }

    [Theory]
    [InlineData(true, false, 6)]
    [InlineData(false, true, 4)]
    public void ADialogLeadsOnAfterItsTimeToTheDialogItNamesOrAfterTheSecondShowToTheFourth(
        bool isChained, bool showsSecond, int next)
    {
        SceneObject[] dialogs = [.. Enumerable.Range(0, 8).Select(i => SceneObject.Create($"dialog{i}").Inactive())];
        SceneObject.Create(教程关控制脚本.ObjectName).Add<教程关控制脚本>(script => script.对话框 = dialogs);
        var show = Make<Animator>();
        var dialog = Make<对话框持续时间>(made =>
            (made.是否连续, made.下一编号, made.是否触发动画2, made.下一动画) = (isChained, 6, showsSecond, show));

        // No duration is set, so the default applies: the dialog still stands at 2.95 s and is
        // gone by 3.05 s. FindIndex gives -1 while no dialog is open.
        Seconds(2.95f);
        Assert.Equal((true, -1), (dialog.IsAlive, Array.FindIndex(dialogs, shown => shown.IsActive)));
        Seconds(0.1f);
        Assert.Equal((false, next, showsSecond),
            (dialog.IsAlive, Array.FindIndex(dialogs, shown => shown.IsActive), show.GetBool("是否演出2")));
    }

    [Fact]
    public void TheOlderSwitchTakesItsObjectIntoOneSceneAndNoFurther()
    {
        var target = new Scene(996, "选择英雄", scene => scene.AddFrame());
        var traveller = Make<场景切换>();
        Frames();

        traveller.选择英雄场景();
        Frames(2);
        Assert.Equal((target, true), (Scenes.Active, traveller.IsAlive));

        // A second change of scene destroys the traveller, which shows that its survival covers
        // one switch only.
        EnterScene();
        Assert.False(traveller.IsAlive);
    }
}
