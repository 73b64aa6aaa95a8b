namespace Pelomar.Gameplay;

/// <summary>A button that, held until its bar is full, swaps the tutorial's panel for another.</summary>
public sealed class UI_新手教程_跳过按钮 : Component
{
    [Authored] public Image 按钮进度条 = null!;
    [Authored] public SceneObject UI本体 = null!;
    public SceneObject? 新出现UI本体;
    public float 跳过时间 = 1f;

    public float 当前跳过时间;
    public bool 是否按住;

    private int heldFrames;

    public void 按住按钮() => 是否按住 = true;

    public void 松开按钮() => (是否按住, heldFrames, 当前跳过时间, 按钮进度条.FillAmount) = (false, 0, 0f, 0f);

    public void 时间控制(float 时间比率) => Partners.设置.改变游戏时间流速(时间比率);

    protected override void OnFrame()
    {
        if (!是否按住)
        {
            return;
        }

        // The same amount in every frame, so that it also fills while the game is paused. Fifty steps of 0.02 added
        // one by one come to a hair under 1, which would ask for a frame more than the hold is meant to last.
        当前跳过时间 = ++heldFrames * Clock.PhysicsStep;
        按钮进度条.FillAmount = 当前跳过时间 / 跳过时间;
        if (当前跳过时间 < 跳过时间)
        {
            return;
        }

        时间控制(1f);
        UI本体.SetActive(false);
        新出现UI本体?.SetActive(true);
    }
}
