namespace Pelomar.Engine;

/// <summary>A control that shows one of several options and opens a list of them all.</summary>
public sealed class Dropdown : Selectable
{
    private const float TallestList = 440;

    [Authored] public Label Caption = null!;

    /// <summary>Shown while the list is open. A click on it that no option takes closes it.</summary>
    [Authored] public SceneObject Popup = null!;

    /// <summary>The layout, inside the pop-up, that holds the options.</summary>
    [Authored] public SceneObject List = null!;

    /// <summary>One option: a toggle with a label in it.</summary>
    [Authored] public Template Item = null!;

    private int index;

    /// <summary>Raised with the option's index by every change, whether the player or code made it.</summary>
    public CallbackList<int> Changed { get; } = new();

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(index);
        }
    } = [];

    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetSilently(value);
            if (index != before && Owner.IsInWorld)
            {
                Changed.Raise(index);
            }
        }
    }

    public bool IsOpen => Popup.IsActiveSelf;

    public override PointerEvent Hears => base.Hears | (IsOpen ? PointerEvent.Back : PointerEvent.None);

    public override void OnPointer(PointerEvent kind, Pointer pointer)
    {
        base.OnPointer(kind, pointer);
        if (kind == PointerEvent.Back)
        {
            Close();
        }
    }

    public void SetSilently(int value)
    {
        index = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
        Caption?.Text = Options.ElementAtOrDefault(index) ?? "";
    }

    public void Close()
    {
        Popup.SetActive(false);
        if (IsNavigable && Widgets.Selection?.IsWithin(Popup) != false)
        {
            Select();
        }
    }

    protected override void OnClick()
    {
        if (IsOpen || Options.Count == 0)
        {
            Close();
            return;
        }

        List.DestroyChildren();
        var items = Options.Select(AddItem).ToList();
        for (var i = 0; i < items.Count; i++)
        {
            var (up, down) = (items.ElementAtOrDefault(i - 1), items.ElementAtOrDefault(i + 1));
            items[i].Navigation = new(FocusMode.Explicit) { Up = up, Down = down };
        }

        // The list opens towards the middle of the screen, where there is room for it.
        var opensUp = Box.ScreenArea.Centre.Y < Display.Size.Y / 2;
        var edge = opensUp ? 1 : 0;
        Popup.Spanning(new(0, edge), new(1, edge)).Pivoted(opensUp ? Anchor.Bottom : Anchor.Top).SetActive(true);
        FitToOptions();
        items[index].SelectAndReveal();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Popup.SetActive(false);
    }

    private void FitToOptions()
    {
        if (List.GetInParents<ScrollView>() is { } view && view.Owner.IsWithin(Popup))
        {
            var frame = view.Box.Height - view.Viewport.Height;
            view.Box.Height = MathF.Min(List.Box.Height + frame, TallestList);
        }
    }

    private Toggle AddItem(string option, int place)
    {
        var item = Item.Create(List).Named(option).Require<Toggle>();
        item.Owner.GetInChildren<Label>()!.Text = option;
        item.SetSilently(place == index);
        item.Clicked.Add(this, () =>
        {
            Close();
            Value = place;
        });
        return item;
    }
}
