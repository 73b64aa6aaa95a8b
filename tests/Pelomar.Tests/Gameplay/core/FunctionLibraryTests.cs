/*
 * Checks the shared helper functions and partner lookups that other gameplay code calls: finding
 * objects, localised text, stat bars, curves, run times and scene events. Most tests call one
 * helper and compare its result, including for missing, empty or out-of-range input. Those that
 * need partners enter a scene first.
 */
namespace Pelomar.Tests;

public sealed class FunctionLibraryTests : WorldTest
{
    [Fact]
    public void LookUpsWarnAboutWhatIsMissing()
    {
        Assert.Null(常用函数.搜索物体并返回物体内组件<总结脚本>("nobody"));
        AssertLogged("找不到物体:nobody");

        // The object now exists but lacks the component, which gives a different warning from a
        // missing object. Find then returns null, while the property throws.
        SceneObject.Create("总结");
        Assert.Null(Partners.Find<总结脚本>());
        AssertLogged("物体[总结]没有找到[总结脚本]");
        Assert.Throws<InvalidOperationException>(() => Partners.总结);
    }

    [Fact]
    public void PartnersCostNoAllocation()
    {
        // The partners must exist before the measured read, which has to stay free of allocation
        // because it may be repeated often.
        EnterScene();
        Assert.Equal(0, Allocated(() => _ = (Partners.总结, Partners.单位库, Partners.基地车)));
    }

    [Theory]
    [InlineData("no table", "本地化错误_01")]
    [InlineData(常数类.本地化表_综合, "本地化错误_02")]
    public void AMissingTextShowsWhatIsMissing(string table, string shown)
    {
        Assert.Equal(shown, 常用函数.本地化_文本(table, "no key"));
        ExpectError("no key");
    }

    /// <summary>
    /// The first bar shows the smaller value and the second the larger. When the new value passes
    /// 1, both are divided by it: 0.5 to 2 gives 0.25 and 1. A negative value shows as 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2f, 0.25f, 1f)]
    [InlineData(0.5f, 1f, 0.5f, 1f)]
    [InlineData(0.5f, 0.2f, 0.2f, 0.5f)]
    [InlineData(0.5f, -1f, 0f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f)]
    public void StatBarsShowTheChange(float before, float after, float oldBar, float changeBar)
    {
        var (first, second, text) = (Make<Image>(), Make<Image>(), Make<Label>());
        常用函数.动态数值条函数(new Vector2(before, after), first, second, text);

        Assert.Equal((oldBar, changeBar), (first.FillAmount, second.FillAmount));
        var colour = after > before ? 常数类.颜色_属性条_绿 : after < before ? 常数类.颜色_属性条_红 : 常数类.颜色_纯白;
        Assert.Equal(colour, text.Colour);
    }

    [Fact]
    public void CurvesAgreeInEveryForm()
    {
        Vector2[] points = [new(0, 0), new(0, 4), new(4, 4), new(4, 0)];
        // At one half the weights are 1, 3, 3 and 1 eighths: x is (12 + 4) / 8 = 2 and y is (12 +
        // 12) / 8 = 3.
        Assert.Equal(new Vector2(2, 3), 常用函数.贝塞尔曲线(points, 0.5f));
        Assert.Equal(常用函数.贝塞尔曲线(points[0], points[1], points[2], points[3], 1.5f), 常用函数.贝塞尔曲线(points, 1.5f));
        Assert.Equal(points[2], 常用函数.贝塞尔曲线([points[2]], 7f));
        Assert.Equal(Vector2.Zero, 常用函数.贝塞尔曲线([], 0.5f));
    }

    /// <summary>
    /// The parts are minutes, seconds and milliseconds, the last padded to two digits only, so 5 ms
    /// reads 05. Negative and non-finite times read as zero.
    /// </summary>
    [Theory]
    [InlineData(75.25f, "1:15:250")]
    [InlineData(3725f, "62:05:00")]
    [InlineData(1.005f, "0:01:05")]
    [InlineData(1e12f, "16666666598:24:00")]
    [InlineData(-2f, "0:00:00")]
    [InlineData(float.NaN, "0:00:00")]
    [InlineData(float.PositiveInfinity, "0:00:00")]
    public void RunTimesDoNotWrapAtAnHour(float seconds, string text) =>
        Assert.Equal(text, new 单局统计数据类().时间转换(seconds));

    [Fact]
    public void ScenesAreAnnouncedBeforeTheirIndex()
    {
        EnterScene();
        List<string> heard = [];
        // The handlers are added after the first scene and before the second, so only the second
        // entry is heard.
        Partners.系统事件.事件_进入场景.Add(index => heard.Add($"{index}"));
        Partners.系统事件.事件_场景切换.Add(() => heard.Add("switch"));
        EnterScene(index: 41);

        Assert.Equal(["switch", "41"], heard);
        AssertLogged("触发事件:[事件_场景切换]!!!");
    }
}
