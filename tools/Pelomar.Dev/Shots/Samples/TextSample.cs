/*
 * Paints six captioned panels, three across and two down, each showing rich text under a different
 * style. Paint scales a 1920 by 1080 layout to the display, then derives panel, text box and
 * caption from each entry's index. It keeps no state and paints everything afresh on each call.
 */
using System.Numerics;

namespace Pelomar.Dev;

/// <summary>Mixed rich text in boxes, to judge wrapping, alignment, shrinking and clipping by eye.</summary>
internal static class TextSample
{
    private const string Mixed =
        "青蛙炮台每 <color=#FFFD52>1.5 秒</color>发射一枚水弹（Water Shot），造成 <size=140%><color=orange>22</color></size> "
        + "点伤害。<color=#989898>Every third shot pierces armour-plated enemies,</color> 并使目标<b>减速 30%</b>。";

    private static readonly TextStyle Body = new(28);

    /// <summary>
    /// Three copies of the text are meant to overflow: one style may shrink from 40 down to 12, the
    /// other sets no minimum and relies on the clip. Escape keeps the tags in "name" as visible
    /// characters.
    /// </summary>
    private static readonly (string Caption, string Text, TextStyle Style)[] Boxes =
    [
        ("Left, top", Mixed, Body with { VerticalAlign = VerticalAlign.Top }),
        ("Centre, middle", Mixed, Body with { Align = TextAlign.Centre }),
        ("Right, bottom", Mixed, Body with { Align = TextAlign.Right, VerticalAlign = VerticalAlign.Bottom }),
        ("Shrunk to fit", Mixed + Mixed + Mixed, Body with { Size = 40, MinSize = 12 }),
        ("Clipped", Mixed + Mixed + Mixed, Body with { Size = 36 }),
        ("Outlined, escaped", "第 3 / 6 波 Wave\n" + RichText.Escape("<b>name</b>"),
            new(56) { Align = TextAlign.Centre, Bold = true, OutlineWidth = 6, Colour = Colour.Hex("#ffb52e") }),
    ];

    public static void Paint(DrawList list)
    {
        // The smaller ratio keeps the layout's full 1920 by 1080 in view. A 1024 by 768 display
        // gives 0.533, hence a space of 1920 by 1440 and cells of 640 by 720.
        var scale = MathF.Min(Display.Size.X / 1920, Display.Size.Y / 1080);
        list.Transform = Matrix3x2.CreateScale(scale);
        var cell = Display.Size / scale / new Vector2(3, 2);
        foreach (var (index, (caption, text, style)) in Boxes.Index())
        {
            // Row 1 is the upper one, since y grows upwards: index 0 goes to (0, 1) and index 4 to
            // (1, 0).
            var panel = new Rect(cell * new Vector2(index % 3, 1 - index / 3), cell).Expanded(-20);
            var box = panel.Inset(new(24, 80, 24, 24));
            list.RoundedRectangle(panel, 24, Colour.Hex("#3d3052"), 4, Colour.Hex("#8a78ad"));
            list.Text(caption, new Rect(box.X, box.Top, box.Width, 70), new(32) { Bold = true });
            list.Rectangle(box, Colour.Black.Faded(0.2f));
            // The caption lies above the box, so it is drawn before the clip begins. Each push
            // needs its pop, or the next panel would be cut to this box.
            list.PushClip(box);
            list.Text(text, box, style);
            list.PopClip();
        }
    }
}
