/*
 * Shows a card for each earned achievement that the local store reports. Build makes the card and
 * wires the component, OnCreated subscribes Announce to the store, and Announce queues names that
 * the single routine ShowAll works off. The queue lets several achievements arrive at once without
 * overwriting the card's title.
 */
namespace Pelomar.Content;

/// <summary>Announces new achievements for the local store, one after the other, whatever the scene.</summary>
public sealed class AchievementToasts : Component
{
    private const float ShownSeconds = 3f;

    [Authored] public SceneObject Toast = null!;
    [Authored] public Label Title = null!;

    private readonly Queue<string> waiting = [];
    private Routine? showing;

    internal static void Build(SceneObject canvas)
    {
        var toast = canvas.AsCanvas(SortOrders.Toast).AddChild("toast", made => made
            .AsCard(Palette.Gold).AsRow(18, new Edges(24, 16, 32, 16)).Anchored(Anchor.Top, 0, -150)
            .EasesIn(y: 40).With<WidgetGroup>(group => group.TakesPointer = false).Inactive());
        toast.AddIcon(Icons.Trophy, 72);
        var words = toast.AddColumn("words", gap: 0);
        words.AddText("账号_成就解锁", Styles.Small);
        var title = words.AddLabel("title", Styles.Heading).Part<Label>();
        canvas.With<AchievementToasts>(toasts => (toasts.Toast, toasts.Title) = (toast, title));
    }

    protected override void OnCreated() => World.Service<LocalStore>().ToastDue.Add(Announce);

    private void Announce(string id)
    {
        // Ids arrive as text. One that matches no earnable entry, such as a statistic's, is
        // dropped.
        if (Achievements.Earnable.FirstOrDefault(entry => entry.id.ToString() == id) is not { } earned)
        {
            return;
        }

        waiting.Enqueue(earned.名称);
        // Covers both no routine yet and a finished one. A running routine picks up the new name
        // itself.
        if (showing is not { IsRunning: true })
        {
            showing = Run(ShowAll());
        }
    }

    private IEnumerator<Wait> ShowAll()
    {
        while (waiting.TryDequeue(out var name))
        {
            Title.Text = Texts.General(Achievements.TitleKey(name));
            Toast.SetActive(true);
            Audio.Play(Sounds.Unlock);
            yield return Wait.RealSeconds(ShownSeconds);
            Toast.SetActive(false);
        }
    }
}
