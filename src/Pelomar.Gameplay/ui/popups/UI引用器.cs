namespace Pelomar.Gameplay;

/// <summary>The templates of the windows that screens open.</summary>
[LivesOn(常数类.命名_UI引用器)]
public sealed class UI引用器 : Component
{
    [Authored] public Template 联机决策显示UI = null!;
    [Authored] public Template 范围显示 = null!;
    [Authored] public Template 单位信息_内容解锁 = null!;
}
