namespace Pelomar.Gameplay;

/// <summary>The plain tooltip: a title and a description.</summary>
public sealed class UI_二级信息 : Component
{
    [Authored] public Label 名称 = null!;
    [Authored] public Label 介绍 = null!;

    public void 传入名称(string 文本) => 名称.Text = 文本;

    public void 传入介绍(string 文本) => 介绍.Text = 文本;
}
