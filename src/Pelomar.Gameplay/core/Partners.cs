using System.Reflection;

namespace Pelomar.Gameplay;

/// <summary>The short way to the game's well-known objects and components; cheap enough to ask every frame.</summary>
public static class Partners
{
    // In every scene.
    public static 总结脚本 总结 => Get<总结脚本>();
    public static 全局加成 全局加成 => Get<全局加成>();
    public static 事件管理器_战斗 战斗事件 => Get<事件管理器_战斗>();
    public static 事件管理器_系统 系统事件 => Get<事件管理器_系统>();
    public static dw单位库 单位库 => Get<dw单位库>();
    public static yx英雄库 英雄库 => Get<yx英雄库>();
    public static cz词缀库 词缀库 => Get<cz词缀库>();
    public static 全局存档 全局存档 => Get<全局存档>();
    public static 设置管理器 设置 => Get<设置管理器>();

    // In every battle.
    public static SceneObject 世界 => SceneObject.Find(常数类.命名_世界) ?? throw Missing(常数类.命名_世界);
    public static 效果物体引用器 引用器 => Get<效果物体引用器>();
    public static 刷怪器 刷怪器 => Get<刷怪器>();

    // These come and go, so their absence is not worth a warning.
    public static SceneObject? 玩家 => SceneObject.Find(常数类.命名_玩家);
    public static SceneObject? 基地车 => SceneObject.Find(常数类.命名_基地车);
    public static SceneObject? 摄像机 => SceneObject.Find(常数类.命名_摄像机);
    public static SceneObject? 画布 => SceneObject.Find(常数类.命名_画布);

    /// <summary>A partner that the caller cannot do without.</summary>
    public static T Get<T>() where T : Component => Peek<T>() ?? throw Missing($"{Home<T>.Name}/{typeof(T).Name}");

    /// <summary>A partner whose absence is odd but survivable: warns and gives nothing.</summary>
    public static T? Find<T>() where T : Component => 常用函数.搜索物体并返回物体内组件<T>(Home<T>.Name);

    /// <summary>A partner that may well be absent.</summary>
    public static T? Peek<T>() where T : Component => SceneObject.Find(Home<T>.Name)?.Get<T>();

    private static InvalidOperationException Missing(string what) => new($"The scene has no {what}.");

    private static class Home<T>
    {
        public static readonly string Name = typeof(T).GetCustomAttribute<LivesOnAttribute>()?.ObjectName
            ?? throw new InvalidOperationException($"{typeof(T).Name} needs a [LivesOn] attribute.");
    }
}
