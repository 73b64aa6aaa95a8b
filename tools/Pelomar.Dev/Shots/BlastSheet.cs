using System.Reflection;

namespace Pelomar.Dev;

/// <summary>Every blast near its peak, at the size of a battle, each named beneath, for telling them apart.</summary>
internal static class BlastSheet
{
    private const int Columns = 6;

    // Art units between blasts, and the size of a common one.
    private const float Spacing = 3.6f;
    private const float Scale = 1.4f;

    // Just after the flare has swelled the most and before the smoke has thinned.
    private const float Peak = 0.1f;

    public static Shot Shot => new("art-blasts", Arrange);

    private static IEnumerable<(string Name, Template Blast)> Blasts =>
        from member in typeof(Effects).GetFields(BindingFlags.Public | BindingFlags.Static)
        where member.Name.EndsWith("爆炸", StringComparison.Ordinal) && member.GetValue(null) is Template
        select (member.Name, (Template)member.GetValue(null)!);

    private static void Arrange(Sandbox game)
    {
        var ring = new Sparring(game).Quiet();
        var canvas = Partners.画布!;
        foreach (var part in canvas.Children)
        {
            part.SetActive(false);
        }

        SceneObject.Find("移动端UI")?.SetActive(false);

        var blasts = Blasts.ToList();
        var rows = (blasts.Count - 1) / Columns + 1;
        var centre = ring.Front + new Vector2(6f, 0f);
        Partners.玩家!.Position = centre + new Vector2(0f, -rows * Spacing);
        Partners.摄像机!.Require<摄像机固定>().Enabled = false;
        Partners.摄像机.Position = centre;
        game.Seconds(0.5f);

        var camera = Camera.Main!;
        foreach (var (index, (name, blast)) in blasts.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var spot = centre + (new Vector2(column - ((Columns - 1) / 2f), ((rows - 1) / 2f) - row) * Spacing);
            粒子对象池.Play(blast, spot)?.LocalScale = new Vector2(Scale);
            var under = camera.WorldToScreen(spot + new Vector2(0f, -Scale * 1.1f)) / Canvas.DesignScale;
            canvas.AddLabel(name, Styles.Strong with { Size = 24, Align = TextAlign.Centre }, name)
                .Sized(Spacing * camera.PixelsPerUnit / Canvas.DesignScale, 30).Anchored(Anchor.BottomLeft, under.X, under.Y)
                .Pivoted(new Vector2(0.5f, 1f));
        }

        game.Seconds(Peak);
    }
}
