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
        var label = Require<Label>();
        var glued = punctuations.Aggregate(label.Text, (text, mark) => text.Replace($"{mark}", $"{Glue}{mark}"));
        label.Text = glued.Replace($"\n{Glue}", "\n");
    }
}
