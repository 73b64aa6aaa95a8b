namespace Pelomar.Gameplay;

/// <summary>Shows the backpack afresh whenever it appears, and notes the picked unit in the run.</summary>
public sealed class 玩家背包脚本 : ListOwner
{
    public void 更新背包() => 背包类脚本.更新背包(Partners.总结.当前拥有炮台.Count);

    public void 选择改变() => Partners.总结.当前选择背包id(Selected);

    protected override void OnEnabled() => 更新背包();
}
