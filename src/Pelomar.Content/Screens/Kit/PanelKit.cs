namespace Pelomar.Content;

/// <summary>Containers and surfaces. <c>Add</c> returns the new child; every other word, the object itself.</summary>
public static class PanelKit
{
    public const float Gap = 20;
    public const float Padding = 32;

    extension(SceneObject target)
    {
        /// <summary>The component of this type that a piece of the kit carries on or below its root.</summary>
        public T Part<T>() where T : class =>
            target.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{target} has no {typeof(T).Name}.");

        public SceneObject AddRow(
            string name, Action<SceneObject>? recipe = null, float gap = Gap, Vector2? align = null) =>
            target.AddChild(name, row => row.AsRow(gap, align: align).Then(recipe));

        public SceneObject AddColumn(string name, Action<SceneObject>? recipe = null, float gap = Gap) =>
            target.AddChild(name, column => column.AsColumn(gap).Then(recipe));

        /// <summary>Takes up the spare room of a row or column.</summary>
        public SceneObject AddSpace() => target.AddChild("space", space => space.Grow());

        public SceneObject AddDivider() =>
            target.AddChild("divider", line => line.High(3).Painted(Palette.Line.Faded(0.6f), radius: 2));

        /// <summary>A thick outline round a picture, in front of what was added before it.</summary>
        public SceneObject AddBorder() =>
            target.AddChild("frame").Stretched(-8).Painted(Colour.Clear, radius: 24, outline: 12);

        /// <summary>A padded column on a slab, which eases in.</summary>
        public SceneObject AddPanel(string name, Action<SceneObject>? recipe = null) =>
            target.AddChild(name, panel => panel.AsPanel().AsColumn(Gap, Padding).EasesIn().Then(recipe));

        /// <summary>A padded column sunk into a panel.</summary>
        public SceneObject AddWell(string name, Action<SceneObject>? recipe = null) =>
            target.AddChild(name, well => well.AsWell().AsColumn(12, Gap).Then(recipe));

        /// <summary>A column in a coloured frame, usually <see cref="Palette.Of"/> a rarity.</summary>
        public SceneObject AddCard(string name, Colour frame, Action<SceneObject>? recipe = null) =>
            target.AddChild(name, card => card.AsCard(frame).Then(recipe));

        /// <summary>A sprite in its own proportions; code may give it one later.</summary>
        public SceneObject AddPicture(string name, Sprite? sprite, float size) => target.AddChild(name, picture =>
            picture.Sized(size).With<Image>(image => (image.Sprite, image.Fit) = (sprite, ImageFit.Contain)));

        public SceneObject AddIcon(Sprite icon, float size = 44) => target.AddPicture("icon", icon, size);

        /// <summary>A bar; its <c>Part&lt;BarFill&gt;()</c> is the image that code fills.</summary>
        public SceneObject AddBar(string name, Colour colour, float amount = 1, float height = 28) =>
            target.AddChild(name, bar =>
                bar.High(height).Painted(Palette.Track, height).AddFill("fill", colour, amount));

        /// <summary>A further fill in a bar, in front of the earlier ones.</summary>
        public SceneObject AddFill(string name, Colour colour, float amount = 1) => target.AddChild(name, fill =>
            fill.Stretched(3).With<BarFill>(image => (image.Colour, image.FillAmount) = (colour, amount)));

        /// <summary>An icon and a number in a pill; its <c>Part&lt;Label&gt;()</c> is the number.</summary>
        public SceneObject AddChip(string name, Sprite icon, string text = "0") => target.AddChild(name, chip =>
        {
            chip.High(60).Painted(Palette.Well, radius: 30, outline: 4);
            chip.AsRow(8, new Edges(12, 0, 22, 0), Anchor.Centre);
            chip.AddIcon(icon, 42);
            chip.AddLabel("value", Styles.Strong with { Wrap = false }, text);
        });

        public SceneObject AsPanel() => target.AsPlate(Palette.Panel, radius: 26);

        public SceneObject AsWell() => target.Painted(Palette.Well, radius: 18);

        public SceneObject AsStage() => target.AsWell().Tinted(Palette.Stage);

        /// <summary>Code changes the frame through <see cref="Plate.Frame"/>.</summary>
        public SceneObject AsCard(Colour frame) =>
            target.AsPlate(Palette.Raised, radius: 22).With<Plate>(plate => plate.Frame = frame).AsColumn(8, 18);

        /// <summary>For a hover card's root: a panel in front of all else that lets the pointer through.</summary>
        public SceneObject AsTooltip(float width = 460) => target
            .Wide(width).AsPlate(Palette.Panel, radius: 20).With<Plate>(plate => plate.Frame = Palette.Line)
            .AsColumn(10, 26).InFront(SortOrders.Tooltip).EasesIn(y: -10)
            .With<Canvas>(canvas => canvas.IsScaled = true).With<WidgetGroup>(group => group.TakesPointer = false);

        public SceneObject AsPlate(Colour colour, float radius, float lip = 0) => target.With<WidgetRect>().With<Plate>(
            plate =>
            {
                (plate.Colour, plate.CornerRadius, plate.Lip) = (colour, radius, lip);
                (plate.OutlineWidth, plate.TakesPointer) = (4, true);
            });

        /// <summary>A flat rounded rectangle.</summary>
        public SceneObject Painted(Colour colour, float radius = 0, float outline = 0) => target
            .With<WidgetRect>()
            .With<Image>(image => (image.Colour, image.CornerRadius, image.OutlineWidth) = (colour, radius, outline));

        /// <summary>Makes its image stop the pointer.</summary>
        public SceneObject Solid() => target.With<Image>(image => image.TakesPointer = true);

        /// <summary>Lifts it to one of <see cref="SortOrders"/>, wherever it is in the tree.</summary>
        public SceneObject InFront(int sortOrder) =>
            target.With<Canvas>(canvas =>
                (canvas.SortOrder, canvas.CoversScreen, canvas.IsScaled) = (sortOrder, false, false));

        /// <summary>Does something when the object starts, and whenever it is shown again.</summary>
        public SceneObject OnShown(Action action) => target.With<WhenShown>(shown => shown.Action = action);

        /// <summary>Fades in from an offset whenever it is shown.</summary>
        public SceneObject EasesIn(float x = 0, float y = -28, float delay = 0) =>
            target.With<WidgetGroup>().With<EaseIn>(ease => (ease.From, ease.Delay) = (new(x, y), delay));
    }
}
