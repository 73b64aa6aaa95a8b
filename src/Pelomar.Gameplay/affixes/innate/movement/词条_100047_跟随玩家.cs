namespace Pelomar.Gameplay;

/// <summary>Follows its owner's hero, and hurries when it falls behind.</summary>
public sealed class 词条_100047_跟随玩家() : HeroFollower(100047, "跟随玩家", AffixFlags.Default)
{
    /// <summary>In co-op it follows the host's hero, whoever owns it.</summary>
    public bool 是否只跟随主机;

    protected override void Apply()
    {
        base.Apply();
        After(0.2f, 获取玩家);
    }

    protected override void OnFrame()
    {
        if (父物体.IsAlive)
        {
            移动属性?.前进副目标 = 父物体;
        }
    }

    private void 获取玩家()
    {
        var player = 是否只跟随主机 && Coop.IsOnline ? 联机状态.主机端 : 基本属性.所属玩家;
        父物体 = 世界事件系统.HeroOf(player);
    }
}
