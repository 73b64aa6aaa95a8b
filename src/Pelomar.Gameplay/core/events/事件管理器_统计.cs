namespace Pelomar.Gameplay;

/// <summary>The bus set aside for statistics screens.</summary>
public sealed class 事件管理器_统计 : Component
{
    public readonly CallbackList 事件_界面大小重置 = new();
    public readonly CallbackList 事件_光标大小重置 = new();
    public readonly CallbackList 事件_场景切换 = new();
}
