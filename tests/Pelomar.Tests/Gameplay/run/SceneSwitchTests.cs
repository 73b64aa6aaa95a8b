namespace Pelomar.Tests;

public sealed class SceneSwitchTests : WorldTest
{
    public SceneSwitchTests()
    {
        foreach (var index in (int[])[常数类.场景id_开始菜单_登录, 常数类.场景id_选择英雄, 常数类.场景id_新手教程, 常数类.场景id_开始菜单, 941])
        {
            _ = new Scene(index, $"made-up {index}", scene => scene.AddFrame());
        }

        EnterScene();
    }

    [Fact]
    public void ASwitchStaysASecondInTheLoadingSceneEvenFromAPause()
    {
        Partners.设置.改变游戏时间流速(0);
        场景函数.切换场景(941);
        Seconds(0.9f);
        Assert.Equal(常数类.场景id_异步加载场景, Scenes.ActiveIndex);

        Seconds(0.2f);
        Assert.Equal(941, Scenes.ActiveIndex);
    }

    // A pause menu or a talent pick that goes out with the last scene can stop the clock after the switch began.
    [Fact]
    public void AClockStoppedOnTheWayNeitherHoldsTheLoadingSceneNorFreezesTheNextOne()
    {
        场景函数.切换场景(941);
        Frames();
        Clock.Scale = 0f;
        Seconds(1.1f);
        Assert.Equal((941, 1f), (Scenes.ActiveIndex, Clock.Scale));

        场景函数.切换选择英雄();
        Clock.Scale = 0f;
        Frames();
        Assert.Equal((常数类.场景id_选择英雄, 1f), (Scenes.ActiveIndex, Clock.Scale));
    }

    [Fact]
    public void MenusOpenDirectlyAndSceneZeroMeansTheMainMenu()
    {
        场景函数.切换选择英雄();
        Frames();
        Assert.Equal(常数类.场景id_选择英雄, Scenes.ActiveIndex);

        场景函数.切换场景(0);
        Frames();
        Assert.Equal(常数类.场景id_开始菜单, Scenes.ActiveIndex);
    }

    // Logging out of the platform account ends the run as the way back to the main menu does.
    [Theory]
    [InlineData(常数类.场景id_开始菜单)]
    [InlineData(常数类.场景id_开始菜单_登录)]
    public void TheWayBackToTheMenuEndsTheRunButKeepsWhatIsMadeToStay(int menu)
    {
        Partners.总结.获得金钱(5);
        var staying = Make<场景切换存活脚本>(keep => keep.是否主菜单摧毁 = false).Owner;
        var going = Make<场景切换存活脚本>().Owner;
        场景函数.切换场景(941);
        Seconds(1.2f);
        Assert.Equal((941, 5, true), (Scenes.ActiveIndex, Partners.总结.当前金钱数, going.IsAlive));

        (menu == 常数类.场景id_开始菜单 ? 场景函数.切换开始菜单 : (Action)场景函数.切换开始菜单_登录)();
        Frames();
        Assert.Equal((menu, 0, true, false), (Scenes.ActiveIndex, Partners.总结.当前金钱数, staying.IsAlive, going.IsAlive));
    }

    // Giving up in the very frame that a screen's switch fires: the later request took the player to that screen with
    // the run already gone.
    [Fact]
    public void TheMainMenuStandsAgainstASwitchAskedForLaterInItsFrame()
    {
        场景函数.切换开始菜单();
        场景函数.切换场景(941);
        Seconds(1.2f);
        Assert.Equal(常数类.场景id_开始菜单, Scenes.ActiveIndex);

        场景函数.切换场景(941);
        Seconds(1.2f);
        Assert.Equal(941, Scenes.ActiveIndex);
    }

    [Fact]
    public void TheTutorialGetsARunStateOfItsOwn()
    {
        Partners.总结.获得金钱(5);
        场景函数.切换新手教程();
        Frames();
        Assert.Equal(0, Assert.Single(SceneObject.FindAll<总结脚本>()).当前金钱数);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMainMenuGuardsASavedRun(bool isSaved)
    {
        if (isSaved)
        {
            Partners.总结.保存单局存档();
        }

        var warning = SceneObject.Create("warning").Inactive();
        var menu = Make<开始菜单继续游戏>(made => (made.按钮, made.覆盖存档提示面板) = (Make<Button>(), warning));
        Frames();
        menu.覆盖存档提示();

        Assert.Equal((isSaved, isSaved, !isSaved), (menu.按钮.Interactable, warning.IsActive, Scenes.IsChanging));
    }
}
