namespace Pelomar.Gameplay;

/// <summary>Logs one probe text, to show that the selected language's tables can be read.</summary>
public sealed class 本地化测试脚本 : Component
{
    public Locale? locale;
    public string 返回文本 = "";

    protected override void OnStart()
    {
        locale = Localisation.Current;
        返回文本 = "空";
        Log.Info(返回文本);
        if (locale.Find("测试_本地化字符表", "测试") is { } text)
        {
            返回文本 = text;
            Log.Info(返回文本);
        }
    }
}
