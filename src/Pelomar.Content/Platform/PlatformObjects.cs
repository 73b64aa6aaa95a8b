namespace Pelomar.Content;

/// <summary>The settings, the save objects and the input manager.</summary>
public static class PlatformObjects
{
    // Only matters where the driver ignores vertical sync.
    private const int FastestMonitor = 240;

    public static readonly 分辨率数据模板 Resolutions = new()
    {
        Name = "分辨率",
        分辨率列表 = [(1280, 720), (1366, 768), (1440, 900), (1600, 900), (1920, 1080), (2560, 1440), (3840, 2160)],
    };

    public static readonly 本地化数据模板 Languages = new() { Name = "语言", 本地化列表 = [.. Localisation.Locales] };

    public static readonly Template 设置 = new(常数类.命名_设置, holder => holder
        .ForTheWholeGame()
        .With<设置管理器>(settings => (settings.分辨率数据, settings.本地化数据) = (Resolutions, Languages))
        .With<修改帧率>(pace => pace.targetFrameRate = FastestMonitor));

    public static readonly Template 全局存档 = new(常数类.命名_全局存档, holder => holder
        .ForTheWholeGame()
        .With<存档脚本>(save =>
        {
            save.文件名 = "quanju";
            save.物体组件列表 = [Saved<全局存档>(常数类.命名_全局存档), Saved<设置管理器>(常数类.命名_设置)];
        })
        .With<全局存档>()
        .With<自动存档>()
        .Child("save-trouble", SaveTroubleNotice.Build));

    public static readonly Template 单局存档 = RunSave(常数类.命名_单局存档, "danju");

    public static readonly Template 联机存档 = RunSave(常数类.命名_联机存档, "lianji");

    /// <summary>Made anew in every scene, so that each begins with the battle map on and no other.</summary>
    public static readonly Template 输入管理器 = new("输入管理器", holder => holder.With<输入管理器>());

    /// <summary>Stays for good once consent has started it, and brings the store's toasts along.</summary>
    public static readonly Template Store = new(常数类.命名_手游_sdk, holder => holder
        .With<SDK_移动端>()
        .Child("toasts", AchievementToasts.Build));

    public static readonly Template 移动端_存档 = new(移动端缓存_存档.SaveObjectName, holder => holder
        .With<存档脚本>(save =>
        {
            save.文件名 = "yidongduan";
            save.物体组件列表 = [Saved<移动端缓存_存档>(移动端缓存_存档.SaveObjectName)];
        })
        .With<移动端缓存_存档>());

    private static 存档脚本.存档物体组件类 Saved<T>(string objectName) where T : Component =>
        new() { 物体名称 = objectName, 脚本组件列表 = [typeof(T).Name] };

    private static Template RunSave(string name, string fileName) => new(name, holder => holder
        .ForTheWholeGame()
        .With<存档脚本>(save =>
        {
            save.文件名 = fileName;
            save.物体列表 = [new() { 物体名称 = 常数类.命名_总结 }];
        })
        .With<手动存档>());

    private static SceneObject ForTheWholeGame(this SceneObject holder)
    {
        holder.OutlivesScene = true;
        return holder;
    }
}
