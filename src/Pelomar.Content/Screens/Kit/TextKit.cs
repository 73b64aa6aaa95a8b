namespace Pelomar.Content;

/// <summary>Labels and key hints. <c>Add</c> returns the new child; every other word, the object itself.</summary>
public static class TextKit
{
    extension(SceneObject target)
    {
        /// <summary>A text of the general table, or another, that follows the language; named by its key.</summary>
        public SceneObject AddText(string key, TextStyle? style = null, string? table = null) =>
            target.AddChild(key, label => label.AsLabel(style ?? Styles.Body).Localised(key, table));

        public SceneObject AddHeading(string key) => target.AddText(key, Styles.Heading);

        public SceneObject AddSubheading(string key) =>
            target.AddText(key, Styles.Heading with { Size = 32, Wrap = false });

        /// <summary>A label for code to fill.</summary>
        public SceneObject AddLabel(string name, TextStyle? style = null, string text = "") =>
            target.AddChild(name, label => label.AsLabel(style ?? Styles.Body).With<Label>(made => made.Text = text));

        public SceneObject AsLabel(TextStyle style)
        {
            var label = target.With<WidgetRect>().GetOrAdd<Label>();
            label.Style = style;
            return style.Bold || !style.Wrap
                ? target
                : target.With<LocalizedFontComponent>(font => (font.text, font.Fonts) = (label, Styles.Prose));
        }

        public SceneObject Localised(string key, string? table = null) =>
            target.With<LocalisedText>(text => (text.Table, text.Key) = (table ?? 常数类.本地化表_综合, key));

        /// <summary>Names a unit in the language chosen, now and after a change of language.</summary>
        public SceneObject NamesUnit(int unitId) => target.Localised($"单位_名称_{unitId}", 常数类.本地化表_单位);

        /// <summary>Fills the {0}, {1} and so on of a localised text.</summary>
        public SceneObject Filled(params object[] arguments) =>
            target.With<LocalisedText>(text => text.Arguments = arguments);

        public SceneObject Centred() => target.Aligned(TextAlign.Centre);

        public SceneObject Aligned(TextAlign align, VerticalAlign vertical = VerticalAlign.Middle) =>
            target.With<Label>(label => label.Style = label.Style with { Align = align, VerticalAlign = vertical });

        /// <summary>Colours the label or image on this object.</summary>
        public SceneObject Tinted(Colour colour)
        {
            target.Require<Visual>().Colour = colour;
            return target;
        }

        /// <summary>The button or key for something, by the device in use, and what it does.</summary>
        public SceneObject AddHint(string key, GamepadButton button, string? keyName = null) =>
            target.AddRow(key, gap: 0, recipe: hint => hint.With<DeviceHint>(device =>
            {
                device.ForGamepad = hint.AddRow("gamepad", row => Explain(row.AddKeyCap(button), key), gap: 10);
                device.ForKeyboard = keyName is null
                    ? null
                    : hint.AddRow("keyboard", row => Explain(row.AddKeyCap(keyName), key), gap: 10);
            }));

        /// <summary>Just the cap of the button or the key, whichever suits the device in use.</summary>
        public SceneObject AddKey(GamepadButton button, string? keyName = null) =>
            target.AddRow("key", gap: 0, recipe: hint => hint.With<DeviceHint>(device =>
                (device.ForGamepad, device.ForKeyboard) =
                    (hint.AddKeyCap(button), keyName is null ? null : hint.AddKeyCap(keyName))));

        public SceneObject AddKeyCap(string keyName) => keyName is MouseKey.Left or MouseKey.Right
            ? target.AddIcon(Sprite.Named(keyName))
            : target.AddCap(keyName, Palette.Quiet, radius: 11);

        public SceneObject AddKeyCap(GamepadButton button) => button switch
        {
            GamepadButton.South => target.AddCap("A", Palette.Good),
            GamepadButton.East => target.AddCap("B", Palette.Danger),
            GamepadButton.West => target.AddCap("X", Palette.Plain),
            GamepadButton.North => target.AddCap("Y", Palette.Primary),
            GamepadButton.LeftShoulder => target.AddKeyCap("LB"),
            GamepadButton.RightShoulder => target.AddKeyCap("RB"),
            GamepadButton.LeftTrigger => target.AddKeyCap("LT"),
            GamepadButton.RightTrigger => target.AddKeyCap("RT"),
            GamepadButton.LeftStickPress => target.AddKeyCap("LS"),
            GamepadButton.RightStickPress => target.AddKeyCap("RS"),
            _ => target.AddKeyCap(button.ToString()),
        };

        private SceneObject AddCap(string text, Colour colour, float radius = 22) => target.AddChild("cap", cap => cap
            .High(44).AtLeast(44, 44).Painted(colour, radius, outline: 4).AsRow(0, new Edges(12, 0), Anchor.Centre)
            .AddLabel("name", Styles.Strong with { Size = 23, OutlineWidth = 2, Wrap = false }, text));
    }

    private static void Explain(SceneObject cap, string key) =>
        cap.Parent!.AddText(key, Styles.Strong with { Size = 24 });
}
