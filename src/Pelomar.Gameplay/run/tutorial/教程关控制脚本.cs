namespace Pelomar.Gameplay;

/// <summary>Leads through the older tutorial level.</summary>
[LivesOn("教程关控制")]
public sealed class 教程关控制脚本 : Component
{
    public SceneObject[] 对话框 = [];

    /// <summary>The dialog shown last.</summary>
    public int 编号;

    public void 对话框控制(int 编号)
    {
        对话框[编号].SetActive(true);
        this.编号 = 编号;
    }
}
