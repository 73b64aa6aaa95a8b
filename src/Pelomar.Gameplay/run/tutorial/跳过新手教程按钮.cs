namespace Pelomar.Gameplay;

/// <summary>Counts a skipped tutorial as done.</summary>
public sealed class 跳过新手教程按钮 : Component
{
    public void 结算新手教程()
    {
        if (SceneIds.IsTutorial)
        {
            首次剧情.结算新手教程();
        }
    }
}
