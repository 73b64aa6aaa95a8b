namespace Pelomar.Gameplay;

/// <summary>Remembers what a readout shows, so that it builds a new text only when the number changes.</summary>
public struct ShownNumber
{
    private float? shown;

    public bool Changes(float value)
    {
        var changes = shown != value;
        shown = value;
        return changes;
    }

    public void Show(Label? label, int value, string prefix = "")
    {
        if (label is not null && Changes(value))
        {
            label.Text = prefix + value;
        }
    }
}
