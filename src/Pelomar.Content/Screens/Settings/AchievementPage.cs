/*
 * Shows the achievements in a dialog when the local store announces that its page is due. AddTo
 * builds the dialog under a canvas and keeps its tally and its grid in the component's fields.
 * Show then asks the store which achievements are unlocked, rebuilds the cells and opens the
 * dialog.
 */
namespace Pelomar.Content;

/// <summary>The local store's page of achievements, filled anew whenever the store asks for it.</summary>
public sealed class AchievementPage : Component
{
    [Authored] public Dialog Dialog = null!;
    [Authored] public SceneObject Cells = null!;
    [Authored] public Label Tally = null!;

    private static LocalStore Store => World.Service<LocalStore>();

    internal static void AddTo(SceneObject canvas)
    {
        var page = canvas.Add<AchievementPage>();
        page.Dialog = canvas.AddDialog("成就界面", "账号_成就", width: 1640, recipe: (panel, _) =>
        {
            page.Tally = panel.AddChip("tally", Icons.Trophy).Anchored(Anchor.TopLeft, 44, -40).Part<Label>();
            page.Cells = panel.AddGrid("list", cell: new(740, 124)).High(740).Content;
        });
    }

    protected override void OnCreated() => Store.AchievementPageDue.Add(Show);

    private static void FillCell(SceneObject cell, string name, bool isEarned)
    {
        cell.AsCard(isEarned ? Palette.Gold : Palette.Line).AsRow(18, new Edges(22, 8)).AsButton();
        cell.AddIcon(isEarned ? Icons.Trophy : Icons.Lock, 64);
        var words = cell.AddColumn("words", gap: 0).Grow();
        words.AddText(Achievements.TitleKey(name), Styles.Strong).Tinted(isEarned ? Palette.Gold : Palette.Text);
        words.AddText(Achievements.DescriptionKey(name), Styles.Small with { Size = 22 });
    }

    private void Show()
    {
        // The store knows achievements by their id as text. ToList asks it once for each, so the
        // tally and the cells agree.
        var entries = Achievements.Earnable
            .Select(entry => (entry.名称, IsEarned: Store.IsUnlocked($"{entry.id}")))
            .ToList();
        Tally.Text = $"{entries.Count(entry => entry.IsEarned)} / {entries.Count}";
        // Without this, each opening would add another full set of cells below the last.
        Cells.DestroyChildren();
        // True sorts before false, so earned ones come first; the sort is stable, which keeps the
        // order of Earnable within both groups.
        foreach (var (name, isEarned) in entries.OrderByDescending(entry => entry.IsEarned))
        {
            Cells.AddChild(name, cell => FillCell(cell, name, isEarned));
        }

        Dialog.Open();
    }
}
