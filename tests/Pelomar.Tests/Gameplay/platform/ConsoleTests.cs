/*
 * Drives the in-game console by keyboard, by mouse and by raised chat messages, and checks the
 * cheat lines it runs, the keys it keeps from the game and the chat lines it shows. The
 * constructor installs a test store, enters a scene with a back button and takes the console from
 * the run's shared slot once two frames have passed. Tests of typing go through Press and whole
 * frames, while tests of single commands hand the line straight to the console. Chat lines are
 * read back as child components, newest first.
 */
namespace Pelomar.Tests;

public class ConsoleTests : WorldTest
{
    private readonly TestStore store;
    private readonly 控制台 console;

    public ConsoleTests()
    {
        store = TestStore.Install();
        EnterScene(scene => scene.AddScreen().AddBack(() => { }));
        Frames(2);
        console = Partners.总结.暂存实例2!.Require<控制台>();
    }

    [Fact]
    public void EnterOpensTheBoxAndRunsTheLineWhoseKeysDoNothingElse()
    {
        // D is also a movement key, so holding it while the box is open shows that typing does not
        // move the hero. The text before the first underscore does not matter: x_speed_2 still
        // sets the time scale to 2, and as a command it leaves no chat line.
        Press(Key.Enter);
        Input.Keyboard.Press(Key.D);
        Input.Keyboard.Type("x_speed_");
        Frames();
        Assert.False(输入管理器.输入脚本.战斗模式.移动.IsHeld);

        Input.Keyboard.Type("2");
        Press(Key.Enter);
        Assert.Equal((2f, false, ""), (Clock.Scale, console.是否开启, console.输入框.Text));
        Assert.Empty(console.聊天位置.Children);
    }

    [Fact]
    public void AClickAwayFromTheBoxClosesItSoThatNoKeyReachesTheGameWhileItIsShown()
    {
        Press(Key.Enter);
        Input.Keyboard.Type("hi");
        Frames();
        Input.Mouse.Position = new Vector2(1500, 900);
        Input.Mouse.Tap(MouseButton.Left);
        Frames(2);
        Assert.Equal((false, false), (console.是否开启, console.控制台UI.IsActive));

        // The unfinished text outlives the closing: the box opens again with "hi" in it and ready
        // for typing.
        Press(Key.Enter);
        Assert.Equal((true, true, "hi"), (console.是否开启, console.输入框.IsTyping, console.输入框.Text));
    }

    [Fact]
    public void AKeyHeldAsTheBoxOpensIsLetGoForTheGameOnceAndNotAgainWhenItIsReleased()
    {
        var ups = new List<int>();
        console.Owner.Add<KeyUps>(watch => watch.Heard = ups);
        Input.Keyboard.Press(Key.Space);
        Frames();
        // Opening the box reports Space as gone up although it is still held; that is the single
        // entry in the list, and the real release during typing adds none.
        Press(Key.Enter);
        Input.Keyboard.Release(Key.Space);
        Frames(2);
        Assert.Single(ups);

        // The empty box closes on this Enter, so the tap that follows reaches the game again and
        // makes the second entry.
        Press(Key.Enter);
        Input.Keyboard.Tap(Key.Space);
        Frames();
        Assert.Equal(2, ups.Count);
    }

    // The game was told at the box's opening that the key went up: held through the typing and let go after it, or
    // let go and pressed again, it is heard as often as it is pressed.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AKeyHeldThroughTheTypingIsLetGoForTheGameOnlyOncePerPress(bool pressedAgain, int heard)
    {
        var ups = new List<int>();
        console.Owner.Add<KeyUps>(watch => watch.Heard = ups);
        Input.Keyboard.Press(Key.Space);
        Frames();
        // The first Enter opens the box and the second closes it, with Space down all the while.
        // The opening gives one release; the real release of that same press gives none, and only
        // a new press earns a second.
        Press(Key.Enter);
        Press(Key.Enter);
        if (pressedAgain)
        {
            Input.Keyboard.Release(Key.Space);
            Frames();
            Input.Keyboard.Press(Key.Space);
            Frames();
        }

        Input.Keyboard.Release(Key.Space);
        Frames(2);
        Assert.Equal(heard, ups.Count);
    }

    [Fact]
    public void EnterBelongsToTheFocusedControlOfAMenu()
    {
        // Down moves the focus to a control of the menu, and Enter then goes to that control
        // instead of opening the console.
        Press(Key.Down);
        Press(Key.Enter);
        Assert.False(console.是否开启);
    }

    /// <summary>
    /// Covers a missing leading underscore, a missing or negative value, values beyond the allowed
    /// range and words that do nothing. Difficulty 16 lies just past the highest one accepted, as
    /// 15 passes in the statistics test.
    /// </summary>
    [Theory]
    [InlineData("speed_2")]
    [InlineData("_speed")]
    [InlineData("_speed_-1")]
    [InlineData("_speed_1000")]
    [InlineData("_scene_5000")]
    [InlineData("_scene_1")]
    [InlineData("_kr_987654")]
    [InlineData("_tgnd_-1_0")]
    [InlineData("_tgnd_2000000000_0")]
    [InlineData("_tgnd_0_16")]
    [InlineData("_god")]
    [InlineData("_sb")]
    public void ALineThatIsMalformedOrOutOfRangeDoesNothing(string line)
    {
        常用函数.扩建列表(Partners.全局存档.角色统计列表, 0);
        console.输入秘籍(line);
        Assert.Equal((1f, false, 0), (Clock.Scale, Scenes.IsChanging, Partners.全局存档.游戏次数));
        Assert.Empty(Partners.总结.历史获得炮台);
    }

    /// <summary>
    /// An amount that would leave the bounds is refused whole, not cut down to fit: from 30 coins,
    /// -30 gives 0 but -31 leaves 30. Adding 2147483617 lands exactly on int.MaxValue, and one more
    /// would overflow, so nothing is added. Power may fall to zero from 5, but base health must
    /// stay above it, so -2499 leaves 1 and -2500 does nothing.
    /// </summary>
    [Theory]
    [InlineData("_money_-30", 0, 0f, 2500f)]
    [InlineData("_money_-31", 30, 0f, 2500f)]
    [InlineData("_money_2147483617", int.MaxValue, 0f, 2500f)]
    [InlineData("_money_2147483618", 30, 0f, 2500f)]
    [InlineData("_power_-5", 30, -5f, 2500f)]
    [InlineData("_power_-6", 30, 0f, 2500f)]
    [InlineData("_power_x", 30, 0f, 2500f)]
    [InlineData("_corehealth_-2499", 30, 0f, 1f)]
    [InlineData("_corehealth_-2500", 30, 0f, 2500f)]
    public void AnAmountKeepsMoneyPowerAndBaseHealthWithinBounds(string line, int money, float power, float health)
    {
        var run = Partners.总结;
        run.当前金钱数 = 30;
        模块_玩家_动力.当前动力 = 5f;
        var gains = new List<float>();
        // Power is read from the gain event, so a refused line shows as a sum of zero.
        事件管理器_战斗.事件_获得动力.Add(console, gains.Add);

        console.输入秘籍(line);
        Assert.Equal((money, power, health), (run.当前金钱数, gains.Sum(), run.当前基地血量));
    }

    [Fact]
    public void StatisticsCommandsGoThroughTheLifetimeSave()
    {
        var save = Partners.全局存档;
        常用函数.扩建列表(save.角色统计列表, 4);
        console.输入秘籍("_tgnd_3_15");
        Assert.Equal((15, 1), (save.角色统计列表[3].最高通关难度, store.Statistics["通关难度15"]));
        Assert.True(存档脚本.On(常数类.命名_全局存档)!.是否存在存档());

        console.输入秘籍("_unlocksteam");
        Assert.Equal(21, store.Achievements.Count);
        console.输入秘籍("_bighammer80");
        // The slice skips the 21 achievements already unlocked, so just the new ones are compared.
        // Superset lets the command unlock others besides these two.
        Assert.Superset(new HashSet<string> { "百战老兵", "万元户" }, store.Achievements[21..].ToHashSet());
    }

    [Fact]
    public void APartnerSLinesArePlainTextNeverRunAndAtMostThree()
    {
        // The empty text makes no line, and of the other four the oldest, "one", is pushed out by
        // the limit of three. The money command and the size tag stay as plain text, so the run's
        // money remains 0.
        foreach (var text in new[] { "one", "", "_money_5", "<size=900>big", "four" })
        {
            Steam联机管理器.事件_联机消息广播_string.Raise(常数类.联机广播Key_2P聊天, text);
        }

        Steam联机管理器.事件_联机消息广播_string.Raise(常数类.联机广播Key_事件, "not chat");
        // By now the lines have faded to an alpha of 0, yet they are still among the children and
        // can be read.
        Seconds(6.2f);
        var lines = console.聊天位置.GetAllInChildren<控制台_聊天内容>();
        Assert.Equal(["four", "<size=900>big", "_money_5"], lines.Select(line => line.内容.Text.Trim()));
        Assert.Equal((false, 0f), (lines[1].内容.Style.Rich, lines[1].Require<WidgetGroup>().Alpha));
        Assert.Equal(0, Partners.总结.当前金钱数);
    }

    /// <summary>
    /// A run of line breaks or a tab becomes one space, while control characters, direction marks
    /// and half surrogate pairs are dropped and a whole emoji is kept. Tags stay as typed, and text
    /// that is too long is cut at LongestLine.
    /// </summary>
    [Fact]
    public void APartnersLineShowsAsTypedOnOneLineWhateverItHolds()
    {
        (string Sent, string Shown)[] cases =
        [
            ("</color><color=red>{0}\r\n第二行\t完", "</color><color=red>{0} 第二行 完"),
            ("\u202E\u0000\u001B[2Jrtl\uD800😀", "[2Jrtl😀"),
            (new string('長', 5000), new string('長', 控制台.LongestLine)),
        ];
        foreach (var (sent, _) in cases)
        {
            Steam联机管理器.事件_联机消息广播_string.Raise(常数类.联机广播Key_2P聊天, sent);
        }

        // Nothing visible is left of this text, so it must add no line; a fourth one would break
        // the comparison below.
        Steam联机管理器.事件_联机消息广播_string.Raise(常数类.联机广播Key_1P聊天, "\u0007\u200B");
        Frames();
        var lines = console.聊天位置.GetAllInChildren<控制台_聊天内容>().AsEnumerable().Reverse().ToList();
        Assert.Equal(
            cases.Select(test => ("2P : ", "     " + test.Shown)), lines.Select(line => (line.发言者内容.Text, line.内容.Text)));
        // Counting runes, not chars, makes an emoji one glyph although it takes two chars.
        Assert.All(lines, line => Assert.Equal(line.内容.Text.EnumerateRunes().Count(), line.内容.Lines.Glyphs.Length));
    }

    [Theory]
    [InlineData("a rather long line that goes on and on and on, so that it has to wrap onto a second line")]
    [InlineData("一行很长的中文聊天内容没有任何空格可以用来换行所以它只能在汉字之间断开一直写到第二行才结束")]
    [InlineData("https://example.com/a/very/long/address/without/any/space/that/still/has/to/wrap/x")]
    public void AWrappedLineStandsBesideItsTagAndEachOfItsLinesStartsWhereTheFirstDoes(string text)
    {
        Steam联机管理器.事件_联机消息广播_string.Raise(常数类.联机广播Key_1P聊天, text);
        Frames();
        var line = console.聊天位置.GetAllInChildren<控制台_聊天内容>().Single();
        // The first five glyphs are the spaces that indent the text past the speaker's tag.
        // Without skipping them the first row would seem to start further left than the wrapped
        // rows.
        var glyphs = line.内容.Lines.Glyphs.ToArray()[5..];
        var starts = glyphs.GroupBy(glyph => glyph.Position.Y).Select(row => row.First()).ToList();

        Assert.InRange(starts.Count, 2, 3);
        Assert.Equal(line.内容.Lines.Glyphs[0].Position.Y, starts[0].Position.Y);
        Assert.All(starts, start => Assert.Equal(starts[0].Position.X, start.Position.X));
        Assert.Equal(line.内容.Owner.Box.ScreenArea.Top, line.发言者内容.Owner.Box.ScreenArea.Top);
    }

    [Fact]
    public void APartnersLineOfManyLeadingSpacesTakesNoMoreLinesThanItsWordsNeed()
    {
        Steam联机管理器.事件_联机消息广播_string.Raise(常数类.联机广播Key_2P聊天, new string(' ', 150) + "hello there");
        Frames();
        var line = console.聊天位置.GetAllInChildren<控制台_聊天内容>().Single();
        // Glyphs of one row share a height, so distinct heights count the rows; 150 spaces kept in
        // full would take more.
        Assert.InRange(line.内容.Lines.Glyphs.ToArray().DistinctBy(glyph => glyph.Position.Y).Count(), 1, 2);
    }

    [Fact]
    public void AChatLineSitsOnABackingThatKeepsItOffTheEdgeAndLetsClicksThrough()
    {
        Steam联机管理器.事件_联机消息广播_string.Raise(常数类.联机广播Key_2P聊天, "hello");
        Frames();
        var line = console.聊天位置.GetAllInChildren<控制台_聊天内容>().Single();
        var (backing, tag) = (line.Owner.Box.ScreenArea, line.发言者内容.Owner.Box.ScreenArea);

        Assert.NotNull(line.Owner.Get<Image>());
        Assert.InRange(tag.Left - backing.Left, 8f, 40f);
        Assert.True(backing.Contains(line.内容.Owner.Box.ScreenArea.Centre));
        // The hit test at the middle of the backing must find something other than the line, or a
        // chat line would swallow clicks meant for the game.
        Assert.NotEqual(line.Owner, Widgets.At(backing.Centre));
    }

    /// <summary>
    /// The extra frames let the console finish opening or closing before the test goes on.
    /// </summary>
    private void Press(Key key)
    {
        Input.Keyboard.Tap(key);
        Frames(3);
    }

    /// <summary>
    /// Notes the frame of each release of Space as a component in the scene sees it; tests replace
    /// Heard with a list of their own to read it afterwards.
    /// </summary>
    private sealed class KeyUps : Component
    {
        public List<int> Heard = [];

        protected internal override void OnFrame()
        {
            if (Input.Keyboard.WentUp(Key.Space))
            {
                Heard.Add(Clock.Frame);
            }
        }
    }
}
