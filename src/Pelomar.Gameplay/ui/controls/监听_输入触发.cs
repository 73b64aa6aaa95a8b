/*
 * Checks a list of keys each frame and raises the callbacks of those that went down in it, so a
 * held key fires once. Entries that share a key all fire.
 */
namespace Pelomar.Gameplay;

/// <summary>Authored hotkeys.</summary>
public sealed class 监听_输入触发 : Component
{
    public List<输入触发类> 输入事件列表 = [];

    protected override void OnFrame()
    {
        foreach (var entry in 输入事件列表)
        {
            if (Input.Keyboard.WentDown(entry.按键))
            {
                entry.触发事件.Raise();
            }
        }
    }

    /// <summary>A key and what it sets off.</summary>
    public sealed class 输入触发类
    {
        public readonly CallbackList 触发事件 = new();
        public Key 按键;
    }
}
