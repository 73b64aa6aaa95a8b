namespace Pelomar.Gameplay;

/// <summary>Keeps the hero from firing while the pointer is over a panel of the HUD.</summary>
public sealed class 战斗场景选择炮台UI屏蔽射击 : Component
{
    public void 是否在ui界面内(bool bl)
    {
        if (!建造系统.是否建造模式)
        {
            Partners.总结.是否光标位于UI界面 = bl;
        }
    }
}
