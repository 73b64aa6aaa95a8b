namespace Pelomar.Gameplay;

/// <summary>Types a label's text out, one character at a time.</summary>
public sealed class Text逐字打印 : Component
{
    private const float EuropeanPace = 0.35f;

    /// <summary>Seconds for each character.</summary>
    public float charsPerSeconds = 0.2f;

    /// <summary>While 0, the text to type is taken from the label at the start.</summary>
    public int i;
    public string content = "";

    private Label textTest = null!;
    private float timer;
    private int currentPos;

    public bool isActive { get; private set; }

    /// <summary>Types the text again.</summary>
    public void TyperEffect() => isActive = true;

    protected override void OnStart()
    {
        Log.Info(Language.Current);
        if (Language.Current is Language.English or Language.German or Language.Spanish)
        {
            charsPerSeconds *= EuropeanPace;
        }

        textTest = Require<Label>();
        if (i == 0)
        {
            (content, i) = (textTest.Text, 1);
        }

        (textTest.Text, isActive, timer, currentPos) = ("", true, charsPerSeconds, 0);
    }

    protected override void OnFrame()
    {
        if (isActive)
        {
            StartTyperEffect();
        }
    }

    private void StartTyperEffect()
    {
        timer += Clock.Delta;
        if (timer <= charsPerSeconds)
        {
            return;
        }

        timer -= charsPerSeconds;
        SkipTags();
        if (++currentPos >= content.Length)
        {
            FinishTyperEffect();
        }
        else
        {
            textTest.Text = content[..currentPos];
        }
    }

    private void FinishTyperEffect() =>
        (isActive, timer, currentPos, textTest.Text) = (false, charsPerSeconds, 0, content);

    // Half a colour tag would show up as text.
    private void SkipTags()
    {
        while (content.AsSpan(currentPos) is ['<', ..] rest && rest.IndexOf('>') is > 0 and var end)
        {
            currentPos += end + 1;
        }
    }
}
