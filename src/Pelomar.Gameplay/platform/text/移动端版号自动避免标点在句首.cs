namespace Pelomar.Gameplay;

/// <summary>Glues Chinese punctuation to the character before it, shortly after its label is shown.</summary>
public sealed class 移动端版号自动避免标点在句首 : Component
{
    private const string punctuations = "，。：；！？、";
    private const char Glue = Text首位标点处理.Non_breaking_space;
    private const float Delay = 2f;

    protected override void OnEnabled() => After(Delay, FormatText);

    public void FormatText()
    {
        // A label is shown again each time its panel opens: a mark already glued is not glued once more, or the gap
        // before it would widen with every opening.
        var label = Require<Label>();
        var glued = punctuations.Aggregate(
            label.Text, (text, mark) => text.Replace($"{Glue}{mark}", $"{mark}").Replace($"{mark}", $"{Glue}{mark}"));
        label.Text = glued.Replace($"\n{Glue}", "\n");
    }
}
