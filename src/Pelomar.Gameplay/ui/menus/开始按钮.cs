namespace Pelomar.Gameplay;

/// <summary>The start screen's buttons, its panel and the save slots that appear after it.</summary>
public sealed class 开始按钮 : AnimatedButtons
{
    public SceneObject? 存档UI;
    public SceneObject? 遮罩;

    public void 按钮接触(Animator 动画) => Touch(动画);

    public void 按钮离开(Animator 动画) => Leave(动画);

    public void 开始界面_pre() => SetPanelOpen(false);

    public void 开始界面_end() => SetPanelOpen(true);

    public void 延迟出现UI(float 延迟时间) => After(延迟时间, 出现UI);

    public void 出现UI()
    {
        存档UI?.SetActive(true);
        遮罩?.SetActive(false);
    }

    private static void SetPanelOpen(bool open) =>
        常用函数.搜索物体并返回物体内组件<Animator>("开始界面Panel")?.SetBool("是否开启", open);
}
