/*
 * Watches for a refused save and shows a banner with the path concerned. Build makes the hidden
 * banner and wires the component, OnFrame asks SaveFile for a refusal not yet reported, and Show
 * fills in the path and hides the banner again after 15 seconds.
 */
namespace Pelomar.Content;

/// <summary>Tells the player once, whatever the scene, that the save folder will not keep their progress.</summary>
public sealed class SaveTroubleNotice : Component
{
    private const float ShownSeconds = 15f;

    [Authored] public SceneObject Banner = null!;
    [Authored] public LocalisedText Message = null!;

    internal static void Build(SceneObject canvas)
    {
        var banner = canvas.AsCanvas(SortOrders.Toast).AddChild("banner", made => made
            .AsCard(Palette.Danger).AsRow(22, new Edges(28, 20, 36, 20)).Anchored(Anchor.Top, 0, -40)
            .EasesIn(y: 40).With<WidgetGroup>(group => group.TakesPointer = false).Inactive());
        banner.AddIcon(Icons.Warning, 72).Tinted(Palette.Danger);
        var words = banner.AddColumn("words", gap: 8).Wide(960);
        words.AddText("存档_无法保存", Styles.Heading with { Colour = Palette.Danger });
        // The argument is only a placeholder, which Show replaces with the path.
        var message = words.AddText("存档_无法保存说明", Styles.Body).Filled("").Require<LocalisedText>();
        canvas.With<SaveTroubleNotice>(notice => (notice.Banner, notice.Message) = (banner, message));
    }

    protected override void OnFrame()
    {
        if (SaveFile.TakeUnreportedRefusal() is { } path)
        {
            Run(Show(path));
        }
    }

    private IEnumerator<Wait> Show(string path)
    {
        // Keeps the key set in Build and changes only the argument. The path is escaped so that
        // characters in it are not read as rich text markup.
        Message.Show(Message.Key, RichText.Escape(path));
        Banner.SetActive(true);
        yield return Wait.RealSeconds(ShownSeconds);
        Banner.SetActive(false);
    }
}
