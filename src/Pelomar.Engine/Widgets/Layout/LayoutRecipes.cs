namespace Pelomar.Engine;

/// <summary>The words that place widgets. Each returns the object it was called on.</summary>
public static class LayoutRecipes
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle, which it is given if it has none.</summary>
        public WidgetRect Box => target.GetOrAdd<WidgetRect>();

        /// <summary>0 leaves an axis to the content or to the parent's layout.</summary>
        public SceneObject Sized(float width, float height) =>
            target.With<WidgetRect>(box => box.OwnSize = new(width, height));

        public SceneObject Sized(float side) => target.Sized(side, side);

        public SceneObject Wide(float width) => target.Sized(width, target.Box.OwnSize.Y);

        public SceneObject High(float height) => target.Sized(target.Box.OwnSize.X, height);

        public SceneObject AtLeast(float width, float height) =>
            target.With<WidgetRect>(box => box.MinSize = new(width, height));

        public SceneObject AtMost(float width, float height = float.PositiveInfinity) =>
            target.With<WidgetRect>(box => box.MaxSize = new(width, height));

        /// <summary>Takes a share of the spare room in a row or column.</summary>
        public SceneObject Grow(float share = 1) => target.With<WidgetRect>(box => box.Grow = share);

        public SceneObject Pivoted(Vector2 pivot) => target.With<WidgetRect>(box => box.Pivot = pivot);

        /// <summary>Pins a point of it to the same point of its parent, outside any layout; y points up.</summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0) =>
            target.Spanning(anchor, anchor).Pivoted(anchor).With<WidgetRect>(box => box.Offset = new(x, y));

        /// <summary>Stretches between two points of its parent, outside any layout.</summary>
        public SceneObject Spanning(Vector2 min, Vector2 max) =>
            target.With<WidgetRect>(box => (box.AnchorMin, box.AnchorMax, box.IgnoresLayout) = (min, max, true));

        /// <summary>Covers its parent but for a margin, outside any layout.</summary>
        public SceneObject Stretched(Edges margin = default) => target
            .Spanning(Vector2.Zero, Vector2.One)
            .Sized(-margin.Horizontal, -margin.Vertical)
            .With<WidgetRect>(box => box.Offset = new Vector2(margin.Left, margin.Bottom) + (box.OwnSize * box.Pivot));

        /// <summary>Lines its children up from the left, centred in height, unless told otherwise.</summary>
        public SceneObject AsRow(
            float spacing = 0, Edges padding = default, Vector2? align = null, bool stretch = false) =>
            target.AsStack<RowLayout>(spacing, padding, align ?? Anchor.Left, stretch);

        /// <summary>Stacks its children from the top, each as wide as the column, unless told otherwise.</summary>
        public SceneObject AsColumn(
            float spacing = 0, Edges padding = default, Vector2? align = null, bool stretch = true) =>
            target.AsStack<ColumnLayout>(spacing, padding, align ?? Anchor.Top, stretch);

        public SceneObject AsGrid(Vector2 cell, float spacing = 0, int columns = 0, Edges padding = default) =>
            target.WithOnly<GridLayout>(grid =>
            {
                (grid.CellSize, grid.Spacing, grid.Columns) = (cell, new(spacing), columns);
                (grid.Padding, grid.Align) = (padding, Anchor.Top);
            });

        private SceneObject AsStack<T>(float spacing, Edges padding, Vector2 align, bool stretch)
            where T : StackLayout, new() => target.WithOnly<T>(stack =>
            {
                stack.Spacing = spacing;
                stack.Padding = padding;
                stack.Align = align;
                stack.Stretches = stretch;
            });

        private SceneObject WithOnly<T>(Action<T> configure) where T : Layout, new() =>
            target.With<WidgetRect>().Without<Layout>().With(configure);
    }
}
