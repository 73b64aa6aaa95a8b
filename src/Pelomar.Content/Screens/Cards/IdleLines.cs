namespace Pelomar.Content;

/// <summary>On a part of a unit card, after the script that fills it: takes out the lines that only say nought.</summary>
public sealed class IdleLines : Component
{
    private readonly List<(SceneObject Line, Label Figure)> lines = [];

    public void Watch(SceneObject line, Label figure) => lines.Add((line, figure));

    private void 传入参数() => lines.ForEach(entry => entry.Line.SetActive(entry.Figure.Text is not ("0" or "0.0" or "0%")));
}
