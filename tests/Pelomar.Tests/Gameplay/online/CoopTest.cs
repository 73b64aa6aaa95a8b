using static Pelomar.Gameplay.Steam联机管理器;
using static Pelomar.Tests.CoopStage;

namespace Pelomar.Tests;

/// <summary>Two peers that have met in the lobby.</summary>
public abstract class CoopTest : TwoPeerTest
{
    protected CoopTest()
    {
        OnBoth(Open);
        Meet();
    }

    protected void Meet()
    {
        AwaitBoth(static () => Scenes.ActiveIndex == 常数类.场景id_开始菜单);
        OnBoth(static () => Seen.Lines.Clear());
        Session.Port = 0;
        Assert.True(Session.创建主机大厅());
        Frames();
        Guest.Do($"localhost:{Session.Port}", static address =>
        {
            Session.输入大厅ID(address);
            Session.加入主机大厅();
        });
        AwaitBoth(static () => IsInLobby && 玩家_主机 is not null && 玩家_客户端 is not null && 玩家_本地 == 本地玩家控件());
    }
}
