namespace Pelomar.Content;

/// <summary>Collects the tabs and pages of <c>AddTabs</c>. The first page is the one shown at the start.</summary>
public sealed class Tabs
{
    private readonly SceneObject strip;
    private readonly SceneObject pages;

    private Tabs(SceneObject strip, SceneObject pages) => (this.strip, this.pages) = (strip, pages);

    /// <summary>Adds a tab, which is returned, and its page: a column, unless the recipe says otherwise.</summary>
    public SceneObject Add(string key, Action<SceneObject> page, Sprite? icon = null)
    {
        var isFirst = pages.Children.Count == 0;
        var sheet = pages.AddColumn(key + "_页", made => made.Stretched().EasesIn(y: -14).Then(page));
        return strip.AddTab(key, icon).With<Toggle>(tab =>
        {
            tab.Mark = sheet;
            tab.SetSilently(isFirst);
            sheet.SetActive(isFirst);
        });
    }

    internal static void Build(SceneObject column, Action<Tabs> recipe)
    {
        var strip = column.AddRow("strip", gap: 12).With<ToggleGroup>();
        var cycle = strip.Add<Toggle组循环>();
        var tabs = new Tabs(strip, column.AddChild("pages", made => made.Grow()));
        AddTurner(GamepadButton.LeftShoulder, Key.Q, cycle.上选);
        recipe(tabs);
        AddTurner(GamepadButton.RightShoulder, Key.E, cycle.下选);

        void AddTurner(GamepadButton button, Key key, Action turn)
        {
            strip.OnHotkey(button, key, () =>
            {
                Audio.Play(Sounds.Click);
                turn();
            });
            strip.Add<DeviceHint>(hint =>
                (hint.ForGamepad, hint.Shortcut) = (strip.AddKeyCap(button), strip.GetAll<Hotkey>()[^1]));
        }
    }
}
