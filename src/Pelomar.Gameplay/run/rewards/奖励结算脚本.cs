namespace Pelomar.Gameplay;

/// <summary>The rewards on offer.</summary>
[LivesOn("奖励结算")]
public sealed class 奖励结算脚本 : Component
{
    /// <summary>The unit whose upgrades are on offer, or 0.</summary>
    public int 当前升级的炮台;

    public int[] 随机词缀 = new int[3];
    public int[] 随机炮台 = new int[3];
}
