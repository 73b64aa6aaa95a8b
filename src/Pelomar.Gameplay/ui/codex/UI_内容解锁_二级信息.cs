namespace Pelomar.Gameplay;

/// <summary>The tooltip of locked content: what unlocks it, and how far the player has come.</summary>
public sealed class UI_内容解锁_二级信息 : Component
{
    [Authored] public Label 解锁条件 = null!;
    [Authored] public Label 解锁进度 = null!;
    public 内容解锁数据模板? 解锁数据;

    public void 传入数据(内容解锁数据模板? 数据)
    {
        解锁数据 = 数据 ?? 解锁数据;
        信息说明();
    }

    public void 信息说明()
    {
        if (解锁数据 is not null)
        {
            (解锁条件.Text, 解锁进度.Text) = (解锁数据.字符串_内容解锁条件(), 解锁数据.字符串_内容解锁进度());
        }
    }
}
