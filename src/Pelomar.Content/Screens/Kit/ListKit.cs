namespace Pelomar.Content;

/// <summary>Scrolling lists, grids and tabbed pages. They need a size, or to grow in a layout.</summary>
public static class ListKit
{
    // Leaves room for the focus ring inside the mask.
    private const float Margin = 16;
    private const float BarWidth = 26;

    extension(SceneObject target)
    {
        /// <summary>The object that holds the cells of a list or grid.</summary>
        public SceneObject Content => target.Require<ScrollView>().Content.Owner;

        /// <summary>A scrolling column in a well; the recipe fills its content.</summary>
        public SceneObject AddList(string name, Action<SceneObject>? cells = null, float gap = 14) =>
            target.AddScroller(name, content => content.AsColumn(gap, Margin).Then(cells));

        /// <summary>A scrolling grid in a well, with as many columns as fit; the recipe fills its content.</summary>
        public SceneObject AddGrid(string name, Vector2 cell, Action<SceneObject>? cells = null, float gap = 16) =>
            target.AddScroller(name, content => content.AsGrid(cell, gap, padding: Margin).Then(cells));

        /// <summary>A row of tabs, also turned by the shoulder buttons and Q and E, over their pages.</summary>
        public SceneObject AddTabs(string name, Action<Tabs> pages) =>
            target.AddColumn(name, column => Tabs.Build(column.Grow(), pages));

        /// <summary>Makes the object a bare vertical scroll view, with a bar that shows when it is needed.</summary>
        public SceneObject AsScrollView() => target.Solid().With<ScrollView>(view =>
        {
            var viewport = target.AddChild("viewport", made => made.Pivoted(Anchor.Top).Stretched(4).With<Mask>());
            view.Content = viewport.AddChild("content", made =>
                made.Spanning(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top)).Box;
            view.Bar = target.AddChild("bar", made => made
                .Spanning(Anchor.BottomRight, Anchor.TopRight).Pivoted(Anchor.Right)
                .Sized(BarWidth, -2 * Margin).At(2, 0).Inactive()).Add<ScrollBar>();
            (view.Bar.Colour, view.Bar.TrackColour) = (Palette.Muted, Palette.Track);
            (view.Bar.Thickness, view.Bar.TakesPointer) = (8, true);
        });

        /// <summary>Lets a list that is too long for its well creep to its end once, under a small arrow.</summary>
        public SceneObject ScrollsByItself() => target.With<UI自动控制滚动试图>(hint =>
        {
            (hint.内容面板, hint.ScrollbarVertical) = (target.Content, target.Require<ScrollView>().Bar!.Owner);
            hint.滚动提示 = target.AddIcon(Icons.ArrowDown, 40).Anchored(Anchor.Bottom, 0, -22).Inactive();
        });

        private SceneObject AddScroller(string name, Action<SceneObject> fill) => target.AddChild(name, list =>
        {
            var content = list.Grow().AsWell().AsScrollView().Content;
            list.With<UI手柄滚动视图单元格适配>(follow => (follow.内容面板, follow.视窗) = (content, content.Parent!));
            list.With<UI手柄右摇杆控制滚动视图>(stick => stick.内容面板 = content);
            fill(content);
        });
    }
}
