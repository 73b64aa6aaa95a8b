namespace Pelomar.Engine;

/// <summary>Keeps the label on its object showing a text of the selected language.</summary>
public sealed class LocalisedText : Component
{
    public string Table = "";
    public string Key = "";

    /// <summary>Fill the text's {0}, {1} and so on.</summary>
    public object[] Arguments = [];

    /// <summary>Changes to another text of the same table.</summary>
    public void Show(string key, params object[] arguments)
    {
        (Key, Arguments) = (key, arguments);
        Apply();
    }

    protected internal override void OnCreated()
    {
        Localisation.LocaleChanged.Add(Apply);

        // A panel may be filled in by code before it is first shown.
        if (Require<Label>().Text.Length == 0)
        {
            Apply();
        }
    }

    private void Apply()
    {
        var text = Localisation.Text(Table, Key);
        Require<Label>().Text = Arguments.Length > 0 ? string.Format(text, Arguments) : text;
    }
}
