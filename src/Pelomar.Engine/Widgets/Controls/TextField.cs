/*
 * Edits a line of text while holding the keyboard's claim, which is also the only record that
 * typing is going on. A click or submit leads to BeginTyping; OnFrame then feeds typed text and
 * editing keys through Replace into Text, and OnLateFrame brings label, placeholder and caret up
 * to date. Enter, Deselect, Back or disabling the field ends the typing.
 */
using System.Globalization;

namespace Pelomar.Engine;

/// <summary>One line that the player types. While they do, the rest of the game sees no keys.</summary>
public sealed class TextField : Selectable
{
    private const float BlinkPeriod = 1;

    /// <summary>Shows the text; it slides inside its parent to keep the caret in sight.</summary>
    [Authored] public Label Label = null!;

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public WidgetRect? Caret;

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder;

    /// <summary>
    /// Counted in UTF-16 units, and applied to typed characters only, not to text set by code.
    /// </summary>
    public int MaxLength = 200;

    private Repeater backspace, delete, left, right;
    private int caret;
    private int beganInFrame;
    private float lastEditTime;

    /// <summary>Raised by every change, whether the player or code made it.</summary>
    public CallbackList<string> Changed { get; } = new();

    /// <summary>Raised when Enter ends the typing.</summary>
    public CallbackList<string> Submitted { get; } = new();

    /// <summary>Raised whenever the typing ends.</summary>
    public CallbackList<string> Ended { get; } = new();

    public string Text
    {
        get;
        set
        {
            // The caret is pulled back inside a shorter text before the handlers run.
            if (value != field)
            {
                (field, caret) = (value, Math.Min(caret, value.Length));
                Changed.Raise(value);
            }
        }
    } = "";

    public bool IsTyping => Input.Keyboard.ClaimedBy == this;

    public override PointerEvent Hears => base.Hears | (IsTyping ? PointerEvent.Deselect | PointerEvent.Back : 0);

    /// <summary>
    /// Start of the text element before the caret, or 0 if there is none. For an "e", a combining
    /// accent and an "x", the starts are 0 and 2, so from 3 the caret goes to 2, then to 0.
    /// </summary>
    private int PreviousStop => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);

    /// <summary>
    /// At the end of the text the element length is 0, so the caret stays and Delete removes
    /// nothing.
    /// </summary>
    private int NextStop => caret + StringInfo.GetNextTextElementLength(Text, caret);

    public void BeginTyping()
    {
        if (!IsTyping)
        {
            // Comes before the claim, so that a field losing the selection still counts as typing
            // and raises its own Ended.
            Select();
            (Input.Keyboard.ClaimedBy, beganInFrame) = (this, Clock.Frame);
            MoveCaret(Text.Length);
        }
    }

    public void EndTyping()
    {
        if (IsTyping)
        {
            // Released first, so handlers of Ended find the typing over and a nested call does
            // nothing.
            Input.Keyboard.ClaimedBy = null;
            Ended.Raise(Text);
        }
    }

    public override void OnPointer(PointerEvent kind, Pointer pointer)
    {
        // A click may begin the typing here, which puts the caret at the end; the code below then
        // moves it to the pointer.
        base.OnPointer(kind, pointer);
        if (kind is PointerEvent.Deselect or PointerEvent.Back)
        {
            EndTyping();
        }
        else if (kind == PointerEvent.Click)
        {
            var x = Label.Box.FractionAt(pointer.Position).X * Label.Box.Width;
            MoveCaret(Math.Min(Label.Lines.IndexAt(x), Text.Length));
        }
    }

    protected override void OnClick() => BeginTyping();

    protected internal override void OnFrame()
    {
        // The key that began the typing is not part of it.
        if (IsTyping && beganInFrame != Clock.Frame)
        {
            Insert(Input.Keyboard.TypedText);
            Edit(Input.Keyboard.Raw);
            if (Input.Keyboard.Raw.WentDown(Key.Enter))
            {
                // Ended is therefore raised before Submitted.
                EndTyping();
                Submitted.Raise(Text);
            }
        }
    }

    protected internal override void OnLateFrame()
    {
        Label.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
        var x = IsTyping ? Label.Lines.CaretAt(caret).X : 0;
        // Slides left only when the caret lies beyond the width: at 260 in a width of 200 the
        // offset is -60, at 150 it is 0.
        Label.Box.Offset = Label.Box.Offset with { X = MathF.Min(Label.Box.Width - x, 0) };
        Caret?.Offset = new Vector2(x, 0);
        // Timed from the last edit or caret move, so the caret shows for half a period after each.
        Caret?.Get<Visual>()?.Enabled = IsTyping && (Clock.RealTime - lastEditTime) % BlinkPeriod < BlinkPeriod / 2;
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        EndTyping();
    }

    private void Insert(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            // Whole runes are tested, so the limit cannot split a surrogate pair: at 199 of 200
            // units, a two-unit character is skipped.
            if (!System.Text.Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
            {
                Replace(caret, caret, character.ToString());
            }
        }
    }

    private void Edit(ButtonSet<Key> keys)
    {
        // At most one of these branches acts in a frame, the earliest in this order.
        if (Fires(ref backspace, Key.Backspace))
        {
            Replace(PreviousStop, caret, "");
        }
        else if (Fires(ref delete, Key.Delete))
        {
            Replace(caret, NextStop, "");
        }
        else if (Fires(ref left, Key.Left) || keys.WentDown(Key.Home))
        {
            MoveCaret(keys.WentDown(Key.Home) ? 0 : PreviousStop);
        }
        else if (Fires(ref right, Key.Right) || keys.WentDown(Key.End))
        {
            MoveCaret(keys.WentDown(Key.End) ? Text.Length : NextStop);
        }

        bool Fires(ref Repeater repeater, Key key) => repeater.Fires(keys.WentDown(key), keys.IsHeld(key));
    }

    private void Replace(int start, int end, string with)
    {
        Text = string.Concat(Text.AsSpan(0, start), with, Text.AsSpan(end));
        // A Changed handler may have shortened the text by now, hence the limit.
        MoveCaret(Math.Min(start + with.Length, Text.Length));
    }

    private void MoveCaret(int index) => (caret, lastEditTime) = (index, Clock.RealTime);
}
