/*
 * Exercises spare screen components one small scene at a time: bonus sheets, talent lists, text
 * and grid helpers, page switches, animator flags, followers and the broadcast zone. The
 * constructor enters the scene, so tests start by building components and wiring their fields.
 * Some partners are found by object name instead, which is why objects are created under names
 * such as 常数类.命名_世界, and why destroying the run's object tests the missing case.
 */
namespace Pelomar.Tests;

/// <summary>Screen components that content may bind, though no shipped screen does.</summary>
public sealed class SpareWidgetTests : WorldTest
{
    public SpareWidgetTests() => EnterScene();

    [Fact]
    public void TheLiveSheetsFollowTheRunsTotals()
    {
        var (sheet, older) = (Make<UI_全局加成信息>(GiveLabels), Make<天赋加成UI>(GiveLabels));
        // The sheets start on the old totals, so the new figures below can only come from
        // following the change.
        Frames();

        (Partners.全局加成.全局攻击伤害加成, Partners.全局加成.全局攻击力加成) = (0.125f, -3f);
        Partners.Get<模块_天赋总结>().天赋系统_一级 = [3, 1, 0, 0, 0, 0, 0, 0, 0, 0];
        Frames();

        // The 0.125 reads as 12% and not 13%; an untouched bonus reads as zero. On the older
        // sheet, talent levels of 3 and 1 give +45% and +5.
        Assert.Equal(["12%", "-3", "0%"], [sheet.伤害加成数值.Text, sheet.攻击力加成数值.Text, sheet.治疗加成数值.Text]);
        Assert.Equal(["+45%", "+5", "+0%"], [older.伤害加成.Text, older.攻击力加成.Text, older.额外战利品加成.Text]);
    }

    [Fact]
    public void WithoutTheRunTheSheetsSaySoAndKeepTheirTexts()
    {
        Partners.总结.Owner.Destroy();
        Frames();
        var sheet = Make<UI_全局加成信息>(GiveLabels);
        sheet.伤害加成数值.Text = "-";
        Frames(5);

        // Exactly one warning after five frames: the sheet must not complain again on each of
        // them. The dash shows that it left its labels alone.
        Assert.Single(Game.Warnings, line => line.Contains($"找不到物体:{常数类.命名_总结}"));
        Assert.Equal("-", sheet.伤害加成数值.Text);

        // The result screen's sheet shows neither bonuses nor a hero.
        var result = Make<UI_结算场景信息显示>(made =>
        {
            GiveLabels(made);
            made.角色 = [SceneObject.Create("portrait")];
            // Hidden beforehand, so that a sheet which showed the hero would be noticed.
            made.角色[0].SetActive(false);
        });
        Frames();
        Assert.False(result.角色[0].IsActiveSelf);
    }

    [Fact]
    public void WithoutTheRunTheTalentListsSaySoAndBuildNothing()
    {
        Partners.总结.Owner.Destroy();
        Frames();
        var result = Make<UI_结算界面_天赋界面管理器>(list =>
            (list.天赋格子, list.天赋容器位置) = (new Template("cell", _ => { }), SceneObject.Create("cells")));
        var pause = Make<UI_天赋界面管理器>(list => list.天赋容器位置 = SceneObject.Create("cells"));
        Frames();
        pause.刷新天赋信息();

        // One warning for each of the two lists, with the explicit refresh included in the count.
        Assert.Equal(2, Game.Warnings.Count(line => line.Contains($"找不到物体:{常数类.命名_总结}")));
        Assert.Empty(result.天赋容器列表);
        Assert.Empty(pause.天赋容器列表);
    }

    [Fact]
    public void ALabelCopiesAnotherAndBreaksItsLines()
    {
        var copy = Make<Label>();
        // The verbatim string holds a backslash and an n, while the expected text holds a real
        // line break. The copy has to happen before the breaking for both to show.
        copy.Owner.With<Text复制>(text => text.复制文本 = Make<Label>(label => label.Text = @"a\nb")).With<Text换行符>();
        Frames();

        Assert.Equal("a\nb", copy.Text);
    }

    /// <summary>
    /// Both helpers sit on the same grid, and each acts only in its own language. Only the
    /// horizontal value changes: the height stays 100 and the vertical gap 10.
    /// </summary>
    [Theory]
    [InlineData("German (de)", 140, 10)]
    [InlineData("Spanish (es)", 100, 4)]
    [InlineData("English (en)", 100, 10)]
    public void AGridTakesTheMeasuresGivenForItsLanguage(string language, float width, float gap)
    {
        // A language without tables is named after its folder.
        Localisation.Current = new Locale(language);
        var grid = Make<GridLayout>(made => (made.CellSize, made.Spacing) = (new(100), new(10)));
        grid.Owner.With<GridLayoutGroup本地化缩放大小>(fix => fix.德语修改x值 = 140)
            .With<GridLayoutGroup本地化缩放间距>(fix => fix.西语修改值 = 4);
        Frames();

        Assert.Equal((new Vector2(width, 100), new Vector2(gap, 10)), (grid.CellSize, grid.Spacing));
    }

    [Fact]
    public void PagesFollowTheirToggleTheirButtonsAndTheScreenChange()
    {
        var (tab, page, arms, story) = (Make<Toggle>(), SceneObject.Create("page"), Make<Image>(), Make<Image>());
        tab.Owner.Add<UI_图鉴_toggle>(follower => follower.展示内容 = page);
        var popup = Make<UI_二级信息栏管理>();
        Make<英雄介绍Button>(turner => (turner.武装界面, turner.故事界面) = (arms, story)).武装切换故事();
        Frames();
        // The page is hidden because its toggle starts off; the turner has already swapped the
        // arms for the story.
        Assert.Equal([false, false, true], [page.IsActive, arms.Owner.IsActive, story.Owner.IsActive]);

        tab.IsOn = true;
        Make<UI_事件触发>().触发事件_界面切换();
        Frames();

        Assert.Equal((true, false), (page.IsActive, popup.Owner.IsActive));
    }

    /// <summary>
    /// The start gives the first true. Setting a toggle that is already on would report nothing, so
    /// the repeat goes off and on again, which gives false and true.
    /// </summary>
    [Fact]
    public void AToggleSwitchesItselfOnAtTheStartAndRunsItsCallbacksAgainWhenAsked()
    {
        var (toggle, changes) = (Make<Toggle>(), new List<bool>());
        toggle.Changed.Add(changes.Add);
        var initial = toggle.Owner.Add<UI_勾选初始化>();
        Frames();
        initial.初始化();

        Assert.Equal([true, false, true], changes);
    }

    [Fact]
    public void TheStartPanelTheCompassAndAnOlderNodeSetTheirFlags()
    {
        // The start button gets no reference to this animator, so the object's name matters; the
        // node and the compass sit on the object itself.
        var animator = SceneObject.Create("开始界面Panel").With<Image>().Add<Animator>();
        var (slots, cover) = (SceneObject.Create("slots").Inactive(), SceneObject.Create("cover"));
        var start = Make<开始按钮>(made => (made.存档UI, made.遮罩) = (slots, cover));
        animator.Owner.With<地图节点脚本>(node => node.是否可走 = true).With<大地图动画控制>().Add<大地图_指南针>().指南针运动();

        start.开始界面_end();
        start.延迟出现UI(0.5f);
        // The delay is 0.5 s: still hidden at 0.4 s, shown by 0.6 s.
        Seconds(0.4f);
        Assert.False(slots.IsActive);
        Seconds(0.2f);

        Assert.Equal((true, false), (slots.IsActive, cover.IsActive));
        Assert.All((string[])["是否开启", "是否播放", "是否可行"], flag => Assert.True(animator.GetBool(flag), flag));
    }

    [Fact]
    public void AMarkerFollowsTheSelectionAndABackdropTheCameraRig()
    {
        var (marker, backdrop) = (Make<UI手柄指示跟随>(), Make<BackdropRenderer>());
        Make<视差脚本>(feed => feed.材质 = backdrop);
        SceneObject.Create(常数类.命名_摄像机).Position = new Vector2(3, 4);
        var button = Make<Button>();
        button.Position = new Vector2(200, 100);

        button.Select();
        Frames();

        Assert.Equal((button.Position, new Vector2(3, 4)), (marker.Position, backdrop.Viewpoint));
    }

    [Fact]
    public void AZonePlaysItsLinesOnceTheHeroStepsInAndThenVanishes()
    {
        var banner = SceneObject.Create(常数类.命名_世界).Add<广播器>(made => made.广播 = SceneObject.Create("strip"));
        // An initialiser without new fills the 内容 object that the entry already holds. The first
        // entry keeps the default time and the second waits 1 s.
        var zone = Make<广播触发>(made => made.播送内容列表 =
            [new() { 内容 = { 发起者 = "Coach", 内容 = "Hello" } }, new() { 触发时间 = 1f, 内容 = { 内容 = "Go" } }]);
        zone.Owner.OnLayer(Layers.Fence).With<BoxCollider>(area => area.IsTrigger = true);
        // Two seconds are longer than both entries' times, so the silence shows that the clock
        // starts with the hero's entry and not with the scene.
        Seconds(2f);
        Assert.Equal("", banner.广播内容);

        // Neither the hero nor the zone is given a position, so they overlap at once. The layer,
        // collider and body are there for the trigger to notice the hero.
        SceneObject.Create(常数类.命名_玩家).OnLayer((int)模块_基本属性.单位类型枚举.玩家地面单位).With<CircleCollider>().With<Body>();
        Seconds(0.5f);
        Assert.Equal("Coach : Hello", banner.广播内容);
        Seconds(1f);

        Assert.Equal(("Go", false), (banner.广播内容, zone.IsAlive));
    }

    /// <summary>
    /// Fills the public fields declared exactly as Label, so a label added to a sheet is covered
    /// without a change here. Passed to Make as its set-up step, it runs before the sheet needs its
    /// labels.
    /// </summary>
    private static void GiveLabels(Component sheet)
    {
        foreach (var field in sheet.GetType().GetFields().Where(field => field.FieldType == typeof(Label)))
        {
            field.SetValue(sheet, Make<Label>());
        }
    }
}
