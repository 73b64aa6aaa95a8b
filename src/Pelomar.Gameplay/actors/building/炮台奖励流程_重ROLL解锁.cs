namespace Pelomar.Gameplay;

/// <summary>Offers the unit reward's reroll button from difficulty 3 on.</summary>
public sealed class 炮台奖励流程_重ROLL解锁 : Component
{
    private const int FirstDifficulty = 3;

    [Authored] public SceneObject 刷新按钮 = null!;

    protected override void OnStart()
    {
        if (Partners.总结.单局统计数据.当前难度 >= FirstDifficulty)
        {
            刷新按钮.SetActive(true);
        }
    }
}
