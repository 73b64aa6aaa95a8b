namespace Pelomar.Gameplay;

/// <summary>Turns the escaped line breaks in a label's text into real ones.</summary>
public sealed class Text换行符 : Component
{
    protected override void OnFrame()
    {
        var label = Require<Label>();
        label.Text = label.Text.Replace("\\n", "\n");
    }
}
