namespace Pelomar.Gameplay;

/// <summary>The quit button.</summary>
public sealed class 退出游戏 : Component
{
    public void 退出游戏按钮() => Display.Quit();
}
