namespace Pelomar.Content;

/// <summary>
/// Things to press and set. <c>Add</c> returns the new child, named after its key; every other word, the object itself.
/// </summary>
public static class ControlKit
{
    public const float ButtonHeight = 80;
    public const float FieldHeight = 68;

    private const float Lip = 7;

    private static readonly Template Option = new("下拉选项", option => option
        .High(58).AsPlate(Palette.Raised, radius: 14).AsRow(0, new Edges(18, 0))
        .With<Toggle>().With<WidgetGroup>().With<ControlLook>(look => (look.OnColour, look.Travel) = (Palette.Plain, 0))
        .AddLabel("text").Grow());

    extension(SceneObject target)
    {
        /// <summary>A blue button as wide as its text; see also Primary, Quiet and Danger.</summary>
        public SceneObject AddButton(string key, Action? clicked = null, Sprite? icon = null) =>
            target.AddChild(key, button => button.AsFace(key, icon).AtLeast(200, 0).AsButton(clicked));

        public SceneObject AddIconButton(string name, Sprite icon, Action? clicked = null, float size = 72) =>
            target.AddChild(name, button => button
                .Sized(size).AsPlate(Palette.Quiet, radius: 18, Lip).AsButton(clicked)
                .AddIcon(icon, size * 0.58f).At(0, Lip / 2));

        /// <summary>A button that stays down, in the toggle group above it if there is one.</summary>
        public SceneObject AddTab(string key, Sprite? icon = null, Action<bool>? changed = null) =>
            target.AddChild(key, tab => tab
                .AsFace(key, icon).High(FieldHeight).AtLeast(150, 0).Quiet().AsChoice(changed)
                .With<ControlLook>(look => look.OnColour = Palette.Primary));

        /// <summary>A row with a text and a switch; all of it is the toggle.</summary>
        public SceneObject AddSwitch(string key, Action<bool>? changed = null, bool isOn = false) =>
            target.AddChild(key, row =>
            {
                row.AsField().AsControl<Toggle>(toggle => toggle.SetSilently(isOn)).OnChanged(changed);
                row.With<ControlLook>(look => (look.OnColour, look.Travel) = (Palette.Raised, 0));
                row.AddText(key).Grow();
                row.AddChild("switch", face => face.Sized(84, 44).With<SwitchFace>());
            });

        /// <summary>A row with a text and a slider; its child "value" is a label for a readout.</summary>
        public SceneObject AddSlider(
            string key, Action<float>? changed = null, float min = 0, float max = 1, bool wholeNumbers = false) =>
            target.AddChild(key, row =>
            {
                row.AsField().AddText(key).Grow(2);
                var track = row.AddChild("track", made => made.Grow(3).High(FieldHeight).Painted(Colour.Clear).Solid());
                var bar = track.AddBar("bar", Palette.Primary, height: 22)
                    .Spanning(Anchor.Left, Anchor.Right).Wide(-24);
                var knob = bar.AddChild("knob", made => made.Sized(40).Painted(Palette.Text, radius: 20, outline: 4));
                row.AddLabel("value", Styles.Strong with { Size = 26, Wrap = false }).Wide(84).Aligned(TextAlign.Right);
                row.AsControl<Slider>(slider =>
                {
                    (slider.Min, slider.Max, slider.WholeNumbers) = (min, max, wholeNumbers);
                    (slider.Fill, slider.Handle) = (bar.Part<BarFill>(), knob.Box);
                    Bind(slider.Changed, changed);
                }).Still();
            });

        /// <summary>A row with a text and what the recipe adds on its right, such as a dropdown.</summary>
        public SceneObject AddSetting(string key, Action<SceneObject> recipe) => target.AddChild(key, row =>
        {
            row.High(FieldHeight).AsRow(12, new Edges(24, 0, 0, 0)).AddText(key).Grow();
            recipe(row);
        });

        public SceneObject AddDropdown(string name, IReadOnlyList<string> options, Action<int>? changed = null) =>
            target.AddChild(name, field => field.AsField().AtLeast(340, 0).AsControl<Dropdown>(dropdown =>
            {
                dropdown.Caption = field.AddLabel("caption").Grow().Part<Label>();
                field.AddIcon(Icons.ArrowDown, 30);
                dropdown.Popup = field.AddChild("popup", popup => popup.InFront(SortOrders.OpenList).Inactive());
                dropdown.List = AddOptionList(dropdown);
                (dropdown.Item, dropdown.Options) = (Option, options);
                Bind(dropdown.Changed, changed);
            }).Still());

        public SceneObject AddTextField(string name, string placeholderKey, Action<string>? submitted = null) =>
            target.AddChild(name, frame => frame.AsField().Tinted(Palette.Track).AsControl<TextField>(field =>
            {
                var line = Styles.Body with { Wrap = false, Rich = false, MinSize = 0 };
                var opening = frame.AddChild("opening", made => made.Stretched(new Edges(20, 4)).With<Mask>());
                var text = opening.AddLabel("text", line).Stretched(new Edges(4, 0));
                field.Label = text.Part<Label>();
                field.Caret = text.AddChild("caret").Sized(3, 34).Anchored(Anchor.Left).Painted(Palette.Gold).Box;
                field.Placeholder = text.AddText(placeholderKey, line).Stretched().Tinted(Palette.Muted.Faded(0.7f));
                Bind(field.Submitted, submitted);
            }).Still());

        /// <summary>Makes any plate or picture a button.</summary>
        public SceneObject AsButton(Action? clicked = null) => target.AsControl<Button>().OnClick(clicked);

        /// <summary>Makes any plate, usually a card, a toggle; in the toggle group above it if there is one.</summary>
        public SceneObject AsChoice(Action<bool>? changed = null) => target
            .AsControl<Toggle>(toggle => toggle.Group = target.GetInParents<ToggleGroup>()).OnChanged(changed);

        /// <summary>Gives a control the kit's looks and sounds, and a place in the window around it.</summary>
        public SceneObject AsControl<T>(Action<T>? configure = null) where T : Selectable, new() => target
            .Solid().With(configure).With<WidgetGroup>().With<ControlLook>().With<WindowMember>().With<UI焦点窗口>();

        public SceneObject OnClick(Action? clicked)
        {
            Bind(target.Require<Selectable>().Clicked, clicked);
            return target;
        }

        public SceneObject OnChanged(Action<bool>? changed)
        {
            Bind(target.Require<Toggle>().Changed, changed);
            return target;
        }

        /// <summary>For hover cards: also answers the gamepad's selection.</summary>
        public SceneObject OnHover(Action entered, Action left) => target.Solid().With<HoverWatcher>(watcher =>
        {
            watcher.Entered.Add(entered);
            watcher.Left.Add(left);
        });

        public SceneObject OnPointer(PointerEvent kinds, Action method) =>
            target.Solid().With<PointerTrigger>(trigger => trigger.On(kinds, method));

        /// <summary>The one button of a screen or dialog that leads on.</summary>
        public SceneObject Primary() => target.Tinted(Palette.Primary);

        public SceneObject Quiet() => target.Tinted(Palette.Quiet);

        public SceneObject Danger() => target.Tinted(Palette.Danger);

        public SceneObject Disabled() => target.Then(control => control.Require<Selectable>().Interactable = false);

        public SceneObject UsableWhen(Func<bool> condition) =>
            target.With<UsableWhen>(rule => rule.Condition = condition);

        public SceneObject Sounding(string sound) => target.With<ControlLook>(look => look.Sound = sound);

        /// <summary>Where the gamepad starts. The highest level wins; a list's first cell has 0.</summary>
        public SceneObject FirstFocus(int level = 1) =>
            target.With<UI焦点窗口>(member => (member.是否位于焦点时优先选中, member.首选层级) = (true, level));

        /// <summary>
        /// Lets a gamepad button, shown on its corner, and a key click this control. A wide cap, such as Start's, grows
        /// outwards, so that it never covers the control's text.
        /// </summary>
        /// <param name="capBelow">Hangs the button's cap under the control, for controls against the top edge.</param>
        public SceneObject WithHotkey(GamepadButton button, Key? key = null, bool capBelow = false) => target
            .OnHotkey(button, key, target.Require<Selectable>().Click)
            .With<DeviceHint>(hint => (hint.ForGamepad, hint.Shortcut) = (capBelow
                ? target.AddKeyCap(button).Anchored(Anchor.Bottom, 0, -34).Scaled(0.9f)
                : target.AddKeyCap(button).Anchored(Anchor.TopLeft, 30, 14).Pivoted(Anchor.TopRight),
                target.GetAll<Hotkey>()[^1]));

        /// <summary>A shortcut that works while this object is shown and the window around it has the focus.</summary>
        public SceneObject OnHotkey(GamepadButton button, Key? key, Action action) => target.Then(owner =>
            owner.Add<Hotkey>(hotkey => (hotkey.Button, hotkey.Key, hotkey.Action) = (button, key, action)));

        private SceneObject AsFace(string key, Sprite? icon)
        {
            target.High(ButtonHeight).AsPlate(Palette.Plain, radius: 20, Lip);
            target.AsRow(12, new Edges(28, 2, 28, Lip + 2), Anchor.Centre);
            if (icon is not null)
            {
                target.AddIcon(icon, 40);
            }

            target.AddText(key, Styles.Strong).Named("text").Centred();
            return target;
        }

        private SceneObject AsField() =>
            target.High(FieldHeight).AsPlate(Palette.Raised, radius: 16).AsRow(16, new Edges(24, 0, 18, 0));

        private SceneObject Still() => target.With<ControlLook>(look => look.Travel = 0);
    }

    private static SceneObject AddOptionList(Dropdown dropdown)
    {
        const float BeyondAnyScreen = 20000;

        var popup = dropdown.Popup.AsColumn(0, new Edges(0, 6));
        popup.AddChild("outside", outside => outside
            .Sized(BeyondAnyScreen).Anchored(Anchor.Centre).Painted(Colour.Clear)
            .OnPointer(PointerEvent.Click | PointerEvent.Scroll | PointerEvent.BeginDrag, dropdown.Close));
        var list = popup.AddChild("list").AsPlate(Palette.Well, radius: 20);
        list.Require<Plate>().Frame = Palette.Line;
        return list.High(400).AsScrollView().Content.AsColumn(8, 16);
    }

    private static void Bind<T>(CallbackListBase<T> list, T? listener) where T : Delegate
    {
        if (listener is not null)
        {
            list.Add(listener);
        }
    }
}
