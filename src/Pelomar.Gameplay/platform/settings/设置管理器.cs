namespace Pelomar.Gameplay;

/// <summary>
/// The player's settings. Its public instance fields are kept in the lifetime save, each on its own, so that one
/// which a file holds in a form that no longer reads costs that setting alone.
/// </summary>
[LivesOn(常数类.命名_设置)]
public sealed class 设置管理器 : Component, IFieldsStandAlone
{
    // Display switches. They are not saved: every start of the game begins with these values.
    public static bool 是否伤害统计;
    public static bool 是否屏幕震动 = true;
    public static bool 是否路径显示 = true;
    public static bool 是否详细信息;
    public static bool 是否固定摇杆;
    public static bool 是否默认开启自动射击 = true;
    public static bool 是否隐藏击中特效;
    public static bool 是否隐藏伤害数字;

    /// <summary>The slider position of the scales at 1.</summary>
    internal const int DefaultScalePosition = 2;

    /// <summary>The last slider positions of the card and the cursor scales.</summary>
    public const int LargestUiScalePosition = 6;
    public const int LargestCursorScalePosition = 12;

    private const float SmallestScale = 0.8f;
    private const float ScaleStep = 0.1f;

    // Well below a step, and well above what writing a scale out and reading it back could change.
    private const float ScaleSlack = 0.001f;

    private static readonly Vector2 SmallestMonitor = new(640, 480);

    /// <summary>Set once the first start has chosen a language and a resolution.</summary>
    public bool 首次触发;

    public float UI界面大小 = 1f;
    public float 光标大小 = 1f;
    public float 游戏时间流速 = 1f;
    public 分辨率数据模板? 分辨率数据;
    public 本地化数据模板? 本地化数据;
    public bool 是否全屏 = true;
    public int 当前分辨率位置 = 5;
    public int 当前语言位置;
    public int 当前UI大小位置 = 2;
    public int 当前光标大小位置 = 2;
    public float 总音量 = 1f;
    public float 音效音量 = 1f;
    public float 背景音乐音量 = 1f;

    /// <summary>The language by code, because adding one to the game shifts the positions in the list.</summary>
    public string LanguageCode = "";

    /// <summary>The selected locale's name, such as "Chinese (Simplified)".</summary>
    public static string 当前语言 => Localisation.Current.Name;

    private static 事件管理器_系统? 系统事件 => Partners.Find<事件管理器_系统>();

    private List<(int Width, int Height)> Resolutions => 分辨率数据?.分辨率列表 ?? [];

    private List<Locale> Languages => 本地化数据?.本地化列表 ?? [];

    public static Locale 获取默认语言() => Localisation.SystemLocale;

    public static void 设置默认语言() => Localisation.Current = 获取默认语言();

    protected override void OnCreated()
    {
        Owner.Name = 常数类.命名_设置;

        // Every scene begins at normal speed, whatever stopped or sped the clock in the last one's final frame.
        Scenes.Loaded.Add(BeginAtNormalSpeed);
    }

    protected override void OnStart() => ApplyLoadedValues();

    private void BeginAtNormalSpeed(Scene scene) => 改变游戏时间流速(1f);

    /// <summary>Puts the fields into force after the lifetime save has been read into them.</summary>
    public void ApplyLoadedValues()
    {
        // A save made from the pause menu holds a speed that has nothing to do with now.
        游戏时间流速 = Clock.Scale;
        KeepInRange();
        初始化音量();
        初始化分辨率();
        if (!首次触发)
        {
            首次触发 = true;
            选择默认语言();
            选择默认分辨率();
        }

        var saved = Languages.FindIndex(locale => locale.Code == LanguageCode);
        设置语言(saved >= 0 ? saved : Math.Max(Math.Min(当前语言位置, Languages.Count - 1), 0));
    }

    // A file written by hand or by another copy of the game may hold what no control could have set: a volume
    // beyond the mixer's, or a scale that would shrink the cards or the cursor to nothing.
    private void KeepInRange()
    {
        (总音量, 音效音量, 背景音乐音量) = (Volume(总音量), Volume(音效音量), Volume(背景音乐音量));
        if (!IsScale(UI界面大小, 当前UI大小位置, LargestUiScalePosition))
        {
            (UI界面大小, 当前UI大小位置) = (1f, DefaultScalePosition);
        }

        if (!IsScale(光标大小, 当前光标大小位置, LargestCursorScalePosition))
        {
            (光标大小, 当前光标大小位置) = (1f, DefaultScalePosition);
        }

        static float Volume(float saved) => float.IsFinite(saved) ? Maths.Clamp01(saved) : 1f;

        // Too large a scale is as bad as too small a one: the cards and the cursor then cover the screen. A scale
        // between two slider positions, or one that is not its own position's, would leave the slider showing one
        // scale while another is in force.
        static bool IsScale(float saved, int position, int largest) =>
            position >= 0 && position <= largest && MathF.Abs(saved - ScaleAt(position)) < ScaleSlack;
    }

    /// <summary>The card or cursor scale at a slider position.</summary>
    internal static float ScaleAt(float position) => (position * ScaleStep) + SmallestScale;

    public void 保存设置() => 存档脚本.On(常数类.命名_全局存档)?.保存();

    public void 改变UI界面大小(float 数值)
    {
        UI界面大小 = 数值;
        系统事件?.触发_界面大小重置事件();
    }

    public void 改变光标大小(float 数值)
    {
        光标大小 = 数值;
        系统事件?.触发_光标大小重置事件();
    }

    /// <summary>Sets the game speed; 0 pauses. Co-op always runs at normal speed.</summary>
    public void 改变游戏时间流速(float 数值)
    {
        if (Steam联机管理器.当前联机状态 == Steam联机管理器.联机状态.未联机)
        {
            Clock.Scale = 游戏时间流速 = 数值;
        }
    }

    public void 设置总音量(float 数值)
    {
        总音量 = 数值;
        初始化音量();
    }

    public void 设置音效音量(float 数值)
    {
        音效音量 = 数值;
        初始化音量();
    }

    public void 设置音乐音量(float 数值)
    {
        背景音乐音量 = 数值;
        初始化音量();
    }

    public void 播放音乐列表(string 列表名) => Audio.StartPlaylist(列表名);

    public void 设置分辨率(int 位置)
    {
        位置 = Math.Max(位置, 0);
        if (位置 >= Resolutions.Count)
        {
            return;
        }

        当前分辨率位置 = 位置;
        Display.WindowSize = new Vector2(Resolutions[位置].Width, Resolutions[位置].Height);
        Display.FullScreen = 是否全屏;
    }

    public void 设置全屏()
    {
        是否全屏 = !是否全屏;
        设置分辨率(当前分辨率位置);
    }

    public void 选择分辨率(bool 是否下一个)
    {
        if (!是否下一个)
        {
            设置分辨率(当前分辨率位置 - 1);
        }
        else if (FitsMonitor(当前分辨率位置 + 1))
        {
            设置分辨率(当前分辨率位置 + 1);
        }
    }

    public void 选择默认分辨率() => 设置分辨率(Enumerable.Range(0, Resolutions.Count).TakeWhile(FitsMonitor).Count() - 1);

    public void 设置语言(int 位置)
    {
        if (本地化数据 is null)
        {
            return;
        }

        if (Languages.ElementAtOrDefault(位置) is { } locale)
        {
            (当前语言位置, LanguageCode) = (位置, locale.Code);
            Localisation.Current = locale;
        }

        系统事件?.触发_语言切换();
    }

    public void 选择语言(bool 是否下一个)
    {
        if (Languages.Count is > 0 and var count)
        {
            设置语言((当前语言位置 + (是否下一个 ? 1 : count - 1)) % count);
        }
    }

    public void 选择默认语言() => 设置语言(Languages.IndexOf(获取默认语言()) is >= 0 and var found ? found : Languages.Count - 1);

    public string 当前分辨率()
    {
        var (width, height) = Resolutions.ElementAtOrDefault(当前分辨率位置);
        return $"{width}×{height}";
    }

    public string 当前全屏() => Texts.General(是否全屏 ? "设置界面_开" : "设置界面_关");

    public string 当前总音量音量() => Percent(总音量);

    public string 当前音乐音量() => Percent(背景音乐音量);

    public string 当前音效音量() => Percent(音效音量);

    internal static string Percent(float share) => Maths.Round(share * 100f) + "%";

    private void 初始化音量()
    {
        Audio.MasterVolume = 总音量;
        Audio.PlaylistVolume = 总音量 * 背景音乐音量;
        Audio.SetBusVolume("重要音效总线", 音效音量);
        Audio.SetBusVolume("音效总线", 音效音量);
        Audio.SetBusVolume("背景音乐总线", 背景音乐音量);
    }

    private void 初始化分辨率()
    {
        if (FitsMonitor(当前分辨率位置))
        {
            设置分辨率(当前分辨率位置);
        }
        else
        {
            选择默认分辨率();
        }
    }

    private bool FitsMonitor(int index)
    {
        var monitor = Vector2.Max(Display.MonitorSize, SmallestMonitor);
        return index >= 0 && index < Resolutions.Count
            && Resolutions[index].Width <= monitor.X && Resolutions[index].Height <= monitor.Y;
    }
}
