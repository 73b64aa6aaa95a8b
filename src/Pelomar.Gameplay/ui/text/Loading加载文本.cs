namespace Pelomar.Gameplay;

/// <summary>Shows a random tip on the loading screen.</summary>
public sealed class Loading加载文本 : Component
{
    /// <summary>One entry for each tip; only their number counts.</summary>
    public List<string> 随机文本 = [];

    private Label 加载文本 => Require<Label>();

    protected override void OnStart() =>
        加载文本.Text = Texts.General($"异步加载文本_{Chance.Cosmetic.Range(0, 随机文本.Count)}");
}
