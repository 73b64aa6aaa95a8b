namespace Pelomar.Gameplay;

/// <summary>A gamble between two outcomes.</summary>
public sealed class 随机事件选择反馈 : Component
{
    [Authored] public SceneObject 反馈1 = null!;
    [Authored] public SceneObject 反馈2 = null!;
    public int 随机数;

    /// <summary>The first outcome comes once in this many times.</summary>
    public int 额外概率 = 2;

    public void 随机反馈()
    {
        随机数 = Chance.Game.Range(0, 额外概率);
        反馈1.SetActive(随机数 == 0);
        反馈2.SetActive(随机数 != 0);
    }
}
