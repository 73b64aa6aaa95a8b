/*
 * Checks where UI引用器 opens pop-ups and how UI_内容管理器 stacks parts on a card. The first test
 * compares three ways to open the same window: beside an object, at a point, and at a point with
 * the side fixed. The second adds two parts of different heights and reads their positions, the
 * card's growth and how often each part was filled.
 */
namespace Pelomar.Tests;

public sealed class PopupRegistryTests : RunScreenTest
{
    private static readonly Template Tall = Part("高部件", 120);
    private static readonly Template Short = Part("矮部件", 80);

    /// <summary>
    /// Looked up on each use, because each test enters a screen of its own.
    /// </summary>
    private static UI引用器 Registry => Partners.Get<UI引用器>();

    // A pop-up opens towards the middle of the screen, and exactly half way counts as the left. Its pivot rises with
    // the trigger, so that one low on the screen grows upward and one at the top hangs down.
    [Theory]
    [InlineData(960, 0, 0f, 0f)]
    [InlineData(961, 1080, 1f, 1f)]
    [InlineData(1500, 270, 1f, 0.25f)]
    public void APopUpOpensSixteenPixelsFromItsTriggerTowardsTheMiddle(float x, float y, float pivotX, float pivotY)
    {
        EnterScreen(() => { }, screen => screen.Root.AddChild("trigger").Sized(100, 60).Anchored(Anchor.Centre));
        var trigger = SceneObject.Find("trigger")!;
        trigger.Position = new Vector2(x, y);
        var towards = pivotX == 0f ? 1f : -1f;

        var beside = Registry.生成UI(trigger, Registry.二级信息窗口);
        var atPoint = Registry.生成UI(new Vector2(x, y), Registry.二级信息窗口);
        var rightwards = Registry.生成UI(new Vector2(x, y), Registry.二级信息窗口, 是否自动左右调整: false);

        // The trigger's top corner on that side, 50 across and 30 up from its centre.
        Assert.Equal((new Vector2(pivotX, pivotY), new Vector2(x + (towards * 66), y + 30)), (beside.Box.Pivot, beside.Position));
        Assert.Equal((new Vector2(pivotX, pivotY), new Vector2(x + (towards * 16), y)), (atPoint.Box.Pivot, atPoint.Position));
        Assert.Equal((new Vector2(0, pivotY), new Vector2(x + 16, y)), (rightwards.Box.Pivot, rightwards.Position));
        Assert.All([beside, atPoint, rightwards], popup => Assert.Same(Partners.画布, popup.Parent));
    }

    [Fact]
    public void ACardStacksItsPartsDownwardGrowsByThemAndFillsOnlyTheNewOne()
    {
        Display.Size = new Vector2(1280, 720);
        UI_内容管理器 stack = null!;
        EnterScreen(() => Partners.Get<设置管理器>().UI界面大小 = 1.25f, screen =>
        {
            var card = screen.Root.AddChild("card").Sized(400, 50).Anchored(Anchor.Centre);
            var parts = card.AddChild("parts").Sized(400, 0).Anchored(Anchor.Top);
            var next = parts.AddChild("next").Sized(0, 0);
            next.LocalPosition = new Vector2(0, -10);
            stack = card.Add<UI_内容管理器>(made => (made.放置父级, made.放置锚点) = (parts.Box, next.Box));
        });
        var filler = Make<UI_单位卡牌>();

        var first = stack.添加UI框(Tall, filler);
        var second = stack.添加UI框(Short, filler);

        // The anchor starts at -10 and moves down by each part's height: 120 takes it to -130, 80
        // more to -210. The card grows by the same sum, from 50 to 250.
        Assert.Equal((new Vector2(0, -10), new Vector2(0, -130)), (first.LocalPosition, second.LocalPosition));
        Assert.Equal((new Vector2(0, -210), 250f), (stack.放置锚点.Owner.LocalPosition, stack.UI位置.Height));
        Assert.Equal([1, 1], new[] { first, second }.Select(part => part.Require<PartFilling>().Times));
        // This is 720 / 1080; the interface size of 1.25 does not enter into it.
        Assert.Equal(0.6667f, stack.Owner.Scale.X, 4);
    }

    private static Template Part(string name, float height) =>
        new(name, part => part.Sized(400, height).With<PartFilling>());

    /// <summary>
    /// Counts how often 添加UI框 fills a part. The method overrides nothing and implements no
    /// interface, so its name and parameter are what it can be found by; keep both.
    /// </summary>
    private sealed class PartFilling : Component
    {
        public int Times;

        public void 传入参数(UI_单位卡牌 card) => Times++;
    }
}
