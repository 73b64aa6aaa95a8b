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

    /// <summary>
    /// This side's player takes the battle chicken, with auto-fire off and whatever <paramref name="also"/> gives its
    /// run, and tells its partner its run and its statistics, as the map does before a battle.
    /// </summary>
    protected static void ChooseTheChicken(Action<总结脚本>? also = null)
    {
        var run = Partners.总结;
        run.当前所选英雄id = run.单局统计数据.使用角色 = HeroRoster.战斗鸡.id;
        also?.Invoke(run);
        设置管理器.是否默认开启自动射击 = false;
        玩家_本地!.上传玩家总结数据();
        玩家_本地.上传单局统计数据();
    }
}
