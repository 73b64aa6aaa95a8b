namespace Pelomar.Gameplay;

/// <summary>Remembers what a readout shows, so that it builds a new text only when the number changes.</summary>
public struct ShownNumber
{
    // A double holds every int and every float exactly: as a float, a sum above 16,777,216 could change by a few and
    // still compare equal, and the readout kept the old figure.
    private double? shown;

    public bool Changes(double value)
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
