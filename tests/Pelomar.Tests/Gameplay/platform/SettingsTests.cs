/*
 * Runs the settings in a live scene and checks what reaches the display, the mixer, the clock and
 * the save. Enter opens a scene that holds the settings and runs its first frames, so whatever a
 * first start reads, such as the monitor size or the system language, is set before it. Tests then
 * act on Partners.设置 directly or through the screen that OpenScreen returns. The volume tests
 * compare the peak of rendered samples before and after a change, so they check ratios, not
 * absolute levels.
 */
namespace Pelomar.Tests;

public class SettingsTests : WorldTest
{
    [Theory]
    [InlineData(1920, 1080, "1920×1080")]
    [InlineData(2560, 1080, "1920×1080")]
    [InlineData(1024, 768, "1280×720")]
    [InlineData(7680, 4320, "3840×2160")]
    public void TheFirstStartTakesTheLargestSizeThatFitsAndNoMore(int width, int height, string size)
    {
        Display.MonitorSize = new Vector2(width, height);
        Enter();
        // Asks for one size more before the check, so the expected text is also the upper limit:
        // on 2560×1080 the step must not reach a size taller than 1080. 1280×720 is expected even
        // on a monitor 1024 wide, so a size is chosen when none fits.
        Partners.设置.选择分辨率(是否下一个: true);
        Assert.Equal(size, Partners.设置.当前分辨率());
    }

    [Theory]
    [InlineData("zh-CN", "Chinese (Simplified)")]
    [InlineData("fi-FI", "English (en)")]
    public void TheFirstStartSpeaksTheSystemLanguageOrEnglish(string system, string language)
    {
        // Has to come before Enter, because the language is chosen while the scene starts. With no
        // entry for fi-FI the choice falls to English.
        Localisation.SystemLanguage = system;
        Enter();
        Assert.Equal(language, 设置管理器.当前语言);
    }

    [Fact]
    public void TheScreenChangesTheSettingsAndOnlyItsSaveButtonWritesThem()
    {
        Enter();
        // The driver is given Frames so that the game runs on between its inputs and each press
        // can take effect.
        var (screen, player) = (OpenScreen(), new WidgetDriver(() => Frames()));
        screen.滑动条_光标大小!.Value = 4;
        screen.滑动条_主音量值!.Value = 0.5f;
        screen.滑动条_音乐值!.Value = 0.125f;
        player.Click("设置界面_语言_上一个");
        player.Click("设置界面_全屏");
        player.Submit("设置界面_游戏");
        player.Submit("设置界面_隐藏伤害数字");

        // Slider position 4 stands for 120%, as position 2 is 100% and each step adds 10%. A music
        // volume of 0.125 is shown as 12%, cut and not rounded up.
        Assert.Equal(("120%", "12%", false), (screen.文本_光标大小!.Text, screen.文本_音乐值!.Text, screen.勾选_全屏!.IsOn));
        Assert.Equal(1.2f, SceneObject.Find(常数类.命名_光标)!.LocalScale.X, precision: 5);
        // The playlist gets the product of both volumes: 0.5 × 0.125 = 0.0625.
        Assert.Equal((0.0625f, false, true), (Audio.PlaylistVolume, Display.FullScreen, 设置管理器.是否隐藏伤害数字));

        screen.重置音频设置();
        screen.重置画面设置();
        Assert.Equal((0.8f, 2f, true), (screen.滑动条_主音量值.Value, screen.滑动条_光标大小.Value, Display.FullScreen));
        // Changes and resets have gone through by now, yet no save may exist until the save button
        // is clicked.
        Assert.False(存档脚本.On(常数类.命名_全局存档)!.是否存在存档());
        player.Click("设置界面_保存");
        Assert.True(存档脚本.On(常数类.命名_全局存档)!.是否存在存档());
    }

    /// <summary>
    /// The percent is cut, not rounded: 1.257 gives 125% and 1.996 gives 199%. The second row
    /// guards the other side: 0.9f is stored slightly below 0.9, and a careless cut would show 89%.
    /// </summary>
    [Theory]
    [InlineData(1.257f, 1.996f, "125%", "199%")]
    [InlineData(0.9f, 1.1f, "90%", "110%")]
    public void TheScreenShowsTheWholePercentThatEachScaleHasReached(
        float cards, float cursor, string cardText, string cursorText)
    {
        Enter();
        (Partners.设置.UI界面大小, Partners.设置.光标大小) = (cards, cursor);
        // Opened only after the scales are stored, so the texts come from the settings and not
        // from a slider that was moved.
        var screen = OpenScreen();
        Assert.Equal((cardText, cursorText), (screen.文本_UI大小!.Text, screen.文本_光标大小!.Text));
    }

    [Fact]
    public void ASwitchThatTheScreenDoesNotShowIsLeftAsItWas()
    {
        Enter();
        // Made without a recipe, so none of its toggles has been assigned.
        var screen = Make<UI_设置界面>();
        (Action<bool> Change, Func<bool> Read)[] switches =
        [
            (screen.设置伤害统计, () => 设置管理器.是否伤害统计),
            (screen.设置屏幕震动, () => 设置管理器.是否屏幕震动),
            (screen.设置路径显示, () => 设置管理器.是否路径显示),
            (screen.设置详细信息, () => 设置管理器.是否详细信息),
            (screen.设置固定摇杆, () => 设置管理器.是否固定摇杆),
            (screen.设置默认自动射击, () => 设置管理器.是否默认开启自动射击),
            (screen.设置是否隐藏击中特效, () => 设置管理器.是否隐藏击中特效),
            (screen.设置是否隐藏伤害数字, () => 设置管理器.是否隐藏伤害数字),
        ];
        // Each switch is then asked for the opposite of its present value, so a request that got
        // through would show up as a difference from this snapshot.
        var before = Array.ConvertAll(switches, each => each.Read());
        Array.ForEach(switches, each => each.Change(!each.Read()));
        Assert.Equal(before, Array.ConvertAll(switches, each => each.Read()));
    }

    [Theory]
    [InlineData(0.5f, 0.8f, 0.4f)]
    [InlineData(1f, 0.25f, 0.25f)]
    [InlineData(0.5f, 0f, 0f)]
    public void TheMusicIsAsLoudAsTheMasterAndMusicVolumesMakeIt(float master, float music, float share)
    {
        Enter();
        Audio.Mixer.HasOutput = true;
        var theme = new Playlist { Name = "hum", Score = new Score(120f, (Hum, "A4 - - -")) };
        Audio.StartPlaylist(theme.Name);
        // Measured before either volume is set, this is the level that the shares refer to: 0.5 ×
        // 0.8 must bring the music to 0.4 of it.
        var full = MusicGain(theme);

        Partners.设置.设置总音量(master);
        Partners.设置.设置音乐音量(music);
        Assert.Equal(share, MusicGain(theme) / full, precision: 3);
    }

    [Theory]
    [InlineData("音效总线", 0.5f, 0.8f, 1f, 0.4f)]
    [InlineData("重要音效总线", 0.5f, 0.8f, 1f, 0.4f)]
    [InlineData("音效总线", 1f, 0.25f, 0f, 0.25f)]
    [InlineData("重要音效总线", 0.5f, 0f, 1f, 0f)]
    public void AnEffectIsAsLoudAsTheMasterAndEffectsVolumesMakeItWhateverTheMusic(
        string bus, float master, float effects, float music, float share)
    {
        Enter();
        // Music still playing would add to the peak that EffectGain measures.
        Audio.StopPlaylist();
        Audio.Mixer.HasOutput = true;
        // No pitch spread and no minimum interval, so the two plays compared below sound alike and
        // the second is not held back for following the first too closely.
        var beep = new SoundGroup
        {
            Name = "beep",
            Bus = bus,
            Tones = Hum(440f, 0.2f),
            MinInterval = 0f,
            PitchSpread = 0f,
        };
        var full = EffectGain(beep);

        Partners.设置.设置总音量(master);
        Partners.设置.设置音效音量(effects);
        // Set to 1 or 0 to show that it has no part in the result: with music at 0 the effect
        // still has its 1 × 0.25.
        Partners.设置.设置音乐音量(music);
        Assert.Equal(share, EffectGain(beep) / full, precision: 3);
    }

    [Fact]
    public void TheSpeedIndicatorIgnoresSlowMotionAndCoOpIgnoresTheButtons()
    {
        Enter();
        var speed = Make<倍速播放>(made => (made.x1, made.x3) = (SceneObject.Create("x1"), SceneObject.Create("x3")));
        speed.三倍速();
        Frames();
        // Slow motion changes the same clock that the speed buttons set. The x3 mark must stay
        // lit, so it has to follow the chosen speed and not the current scale.
        Partners.设置.改变游戏时间流速(0.2f);
        Frames();
        Assert.Equal((false, true), (speed.x1!.IsActive, speed.x3!.IsActive));

        Steam联机管理器.当前联机状态 = Steam联机管理器.联机状态.主机端;
        speed.一倍速();
        // The scale is still the 0.2 set above; a working button would have changed it.
        Assert.Equal(0.2f, Clock.Scale);
    }

    [Theory]
    [InlineData(Steam联机管理器.联机状态.未联机, 0f)]
    [InlineData(Steam联机管理器.联机状态.客户端, 1f)]
    public void ASceneThatOpensPausedRunsInCoOp(Steam联机管理器.联机状态 state, float scale)
    {
        Enter();
        // Set before the component is made, because the component decides at its start whether to
        // stop the clock.
        Steam联机管理器.当前联机状态 = state;
        Make<时停控制>(made => made.开局时停 = true);
        Frames();
        Assert.Equal(scale, Clock.Scale);
    }

    [Fact]
    public void TheDropdownSetsSizeAndMode()
    {
        var modes = Make<分辨率选择>();
        modes.选择分辨率(7);
        modes.选择分辨率(12);
        Assert.Equal((new Vector2(2560, 1440), false), (Display.WindowSize, Display.FullScreen));
        // The log counts from one, so index 7 appears as 第8页.
        AssertLogged("第8页");
    }

    /// <summary>
    /// Without decay the tone holds its level, which gives a steady peak to measure. The signature
    /// also lets Score use the method as an instrument.
    /// </summary>
    private static Tone[] Hum(float hertz, float seconds) => [new(Wave.Sine, hertz, seconds) { Decay = 0f }];

    // Past the fade-in, over one whole loop; the output's soft limit is taken back off.
    private static float MusicGain(Playlist theme)
    {
        // Result waits until the playlist has been rendered. The second Fill overwrites the first,
        // so only the later pass is measured.
        var loop = new float[theme.Samples.Result.Length];
        Audio.Mixer.Fill(loop);
        Audio.Mixer.Fill(loop);
        // The ratio would be wrong on limited samples: tanh(0.5) / tanh(1) is about 0.61, although
        // the input was halved.
        return MathF.Atanh(loop.Max(MathF.Abs));
    }

    // The whole of one play, with the output's soft limit taken back off.
    private static float EffectGain(SoundGroup sound)
    {
        // One second of samples, longer than the 0.2 second beep, so no tail of one play runs into
        // the next.
        var samples = new float[Synthesiser.SampleRate];
        Audio.Play(sound.Name);
        Audio.Mixer.Fill(samples);
        return MathF.Atanh(samples.Max(MathF.Abs));
    }

    /// <summary>
    /// A slider position p stands for the scale 0.8 + 0.1 × p, so 0 is 0.8 and 12 is 2. A pair is
    /// kept only when both halves agree: 1.4 with 6 stays, while 1.25 with 4 goes back to 1 and 2,
    /// as position 4 means 1.2. The last row shows that the two pairs are judged separately.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 2, false, 0.05f, 2, false)]
    [InlineData(1000f, 2, false, 3f, 12, false)]
    [InlineData(1.2f, 99, false, 1.2f, -1, false)]
    [InlineData(0.8f, 0, true, 2f, 12, true)]
    [InlineData(1.4f, 6, true, 1.4f, 6, true)]
    [InlineData(1.25f, 4, false, 1.5f, 2, false)]
    [InlineData(1.2f, 4, true, 1.75f, 9, false)]
    public void ASavedScaleThatNoSliderCouldHaveSetComesBackAsOne(
        float ui, int uiPosition, bool isUiKept, float cursor, int cursorPosition, bool isCursorKept)
    {
        Enter();
        var settings = Partners.设置;
        (settings.UI界面大小, settings.当前UI大小位置, settings.光标大小, settings.当前光标大小位置) =
            (ui, uiPosition, cursor, cursorPosition);
        // Stands for the step after loading: the values were assigned directly, past the sliders,
        // as a save file would bring them.
        settings.ApplyLoadedValues();

        Assert.Equal(isUiKept ? (ui, uiPosition) : (1f, 2), (settings.UI界面大小, settings.当前UI大小位置));
        Assert.Equal(isCursorKept ? (cursor, cursorPosition) : (1f, 2), (settings.光标大小, settings.当前光标大小位置));
    }

    private UI_设置界面 OpenScreen()
    {
        SceneObject.Find("画布")!.FindChild("设置界面")!.Require<Dialog>().Open();
        Frames(2);
        return SceneObject.FindAll<UI_设置界面>()[0];
    }

    private void Enter()
    {
        EnterScene(scene => scene.AddScreen().Root.AddSettings());
        Frames();
    }
}
