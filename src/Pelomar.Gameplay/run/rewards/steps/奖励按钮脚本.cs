namespace Pelomar.Gameplay;

/// <summary>Marks the button that confirms a step. A veto on it lasts only until the next frame.</summary>
public sealed class 奖励按钮脚本 : Component
{
    public bool 是否允许确定 = true;

    protected override void OnFrame() => 允许按下判断();

    public void 允许按下判断() => 是否允许确定 = true;
}
