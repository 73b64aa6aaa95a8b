namespace Pelomar.Gameplay;

/// <summary>Starts a label with the text of another.</summary>
public sealed class Text复制 : Component
{
    [Authored] public Label 复制文本 = null!;

    protected override void OnStart() => Require<Label>().Text = 复制文本.Text;
}
