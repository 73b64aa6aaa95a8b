namespace Pelomar.Gameplay;

/// <summary>Fills a list with the backpack, the most upgraded units first.</summary>
public sealed class 背包界面 : Component
{
    private const int UnsortedScene = 6;

    [Authored] public 背包类预制体脚本 背包类预制体 = null!;

    /// <summary>Off for a panel that opens over a screen which may be holding backpack positions.</summary>
    public bool Sorts = true;

    public void 更新背包() => 背包类预制体.更新背包(Partners.总结.当前拥有炮台.Count);

    public void 更新当前携带背包() => 背包类预制体.更新背包(Partners.总结.有效携带单位数量());

    protected override void OnStart()
    {
        if (Sorts && Scenes.Active?.Index != UnsortedScene)
        {
            Partners.总结.背包排序();
        }

        更新背包();
    }
}
