namespace Pelomar.Gameplay;

/// <summary>Corrects a label's size in languages that run longer than Chinese. The corrections add up.</summary>
public sealed class Text本地化缩放 : Component
{
    public bool 是否德语 = true;
    public bool 是否西语;
    public bool 是否不为中文;
    public int 缩放大小 = -4;

    protected override void OnStart()
    {
        var language = Language.Current;
        Log.Info(language);
        CorrectIf(是否德语 && language == Language.German);
        CorrectIf(是否西语 && language == Language.Spanish);
        CorrectIf(是否不为中文 && language != Language.Chinese);
    }

    private void CorrectIf(bool applies) => Require<Label>().FontSize += applies ? 缩放大小 : 0;
}
