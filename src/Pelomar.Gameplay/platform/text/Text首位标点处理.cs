using System.Text;

namespace Pelomar.Gameplay;

/// <summary>Re-wraps a label by hand so that no line starts with punctuation, a digit or a piece of markup.</summary>
public sealed class Text首位标点处理 : Component
{
    public const char Non_breaking_space = '\u00A0';

    private const string strPunctuation = "，。?？！!…<＞＜°/color>1234567890%（）；【】、—：";
    private const float LayoutDelay = 0.06f;
    private const float CheckInterval = 1f;

    // Marks a text as already re-wrapped, so that it is not taken for a new original.
    private const char endString = '\u3000';

    private string? origStr;
    private string finalReplaceStr = "";
    private Vector2 screenSize;
    private Routine? replacing;

    private Label textCom => Require<Label>();

    protected override void OnEnabled()
    {
        (screenSize, finalReplaceStr) = (Display.Size, "");
        Rewrap();
    }

    protected override void OnStart() => Run(PeriodicCheck());

    /// <summary>Moves the character before leading punctuation down with it.</summary>
    internal static string BreakBeforePunctuation(string text, IEnumerable<int> laterLineStarts)
    {
        var edited = new StringBuilder(text);
        foreach (var start in laterLineStarts.Where(start => start < edited.Length && MayNotLead(edited[start])))
        {
            var carried = start;
            while (carried > 0 && MayNotLead(edited[carried]))
            {
                carried--;
            }

            if (carried > 0 && edited[carried - 1] != '\n' && edited[carried] != '\n')
            {
                edited.Insert(carried, '\n');
            }
        }

        return edited.ToString();
    }

    // The layout places no glyph for markup, but a tag that opens right before a line's first character begins
    // that line, so that the character carried down takes the whole tag with it instead of being cut into it.
    private static int LineStart(string text, int afterLastLine, int firstGlyph)
    {
        var start = firstGlyph;
        while (start > afterLastLine && text[start - 1] == '>'
            && text.LastIndexOf('<', start - 1, start - afterLastLine) is >= 0 and var open && text[open + 1] != '/')
        {
            start = open;
        }

        return start;
    }

    private static bool MayNotLead(char character) =>
        character == Non_breaking_space || strPunctuation.Contains(character);

    private void Rewrap()
    {
        if (replacing is not { IsRunning: true })
        {
            replacing = Run(ClearUpPunctuationMode());
        }
    }

    private IEnumerator<Wait> PeriodicCheck()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckInterval);
            // A text without the marker was put there since the last re-wrap, and the original is out of date; but
            // the new screen may break any text elsewhere, so each is looked at again.
            if (screenSize != Display.Size && origStr is not null)
            {
                if (textCom.Text.EndsWith(endString))
                {
                    textCom.Text = origStr;
                }

                finalReplaceStr = "";
            }

            screenSize = Display.Size;
            if (textCom.Text != finalReplaceStr)
            {
                Rewrap();
            }
        }
    }

    private IEnumerator<Wait> ClearUpPunctuationMode()
    {
        yield return Wait.RealSeconds(LayoutDelay);
        var text = textCom.Text;
        if (text.Length == 0)
        {
            yield break;
        }

        var isOriginal = text[^1] != endString;
        if (isOriginal)
        {
            origStr = text;
        }

        var glyphs = textCom.Lines.Glyphs.ToArray();
        var lineStarts = Enumerable.Range(1, Math.Max(glyphs.Length - 1, 0))
            .Where(at => glyphs[at].Position.Y != glyphs[at - 1].Position.Y)
            .Select(at => LineStart(text, glyphs[at - 1].Index + 1, glyphs[at].Index));
        var replaceStr = BreakBeforePunctuation(text, lineStarts);
        if (replaceStr == text)
        {
            finalReplaceStr = text;
        }
        else
        {
            textCom.Text = isOriginal ? replaceStr + endString : replaceStr;
        }
    }
}
