namespace Pelomar.Gameplay;

// Placing the base car, which begins the level.
public sealed partial class 建造系统
{
    private const float BattleHeight = 6f;
    private const float ArenaHeight = 8f;

    /// <summary>This peer has proposed a spot and waits for the vote.</summary>
    public static bool 联机_是否虚拟放置基地车;

    public static bool 是否放置基地车;

    [Authored] public Template 基地车引用 = null!;

    /// <summary>Places the base car at the preview, or in co-op proposes that spot; false if it is blocked.</summary>
    public bool 移动端_建造基地车()
    {
        LookUnderPointer();
        return Coop.IsOnline ? 联机_建造基地车虚拟位置() : 移动端_建造基地车实现();
    }

    /// <summary>Places the base car exactly here; the client takes over the host's.</summary>
    public void 移动端_建造基地车(Vector2 pos)
    {
        PlaceBaseCar(pos);
        if (Scenes.ActiveIndex is SceneIds.FinalBoss or SceneIds.Endless)
        {
            Partners.Peek<摄像机固定>()?.设置相机高度(ArenaHeight);
        }
    }

    public void 镜头缩小到正常() => Partners.Peek<摄像机固定>()?.设置相机高度(BattleHeight);

    private bool 移动端_建造基地车实现()
    {
        if (!是否能建造)
        {
            return false;
        }

        PlaceBaseCar(虚拟炮台显示.Position);
        return true;
    }

    /// <remarks>
    /// One spot a battle: the host takes a second for a doctored message, and one made while the dice still roll would
    /// start a second vote, whose outcome would set down a second base car.
    /// </remarks>
    private bool 联机_建造基地车虚拟位置()
    {
        if (联机_是否虚拟放置基地车 || !是否能建造 || Steam联机管理器.玩家_本地 is not { } control)
        {
            return false;
        }

        联机_是否虚拟放置基地车 = true;
        Network.Call(control.放置虚拟基地车_cmd, 虚拟炮台显示.Position);
        Partners.总结.是否光标位于UI界面 = false;
        状态切换(false);
        联机_决策选择器.选择决策(虚拟炮台显示.Position);
        return true;
    }

    private void PlaceBaseCar(Vector2 spot)
    {
        var baseCar = Coop.IsClient ? null : CreateBaseCar(spot);
        是否放置基地车 = true;
        Partners.总结.是否光标位于UI界面 = false;
        状态切换(false);
        镜头缩小到正常();
        Partners.摄像机?.TrySend(消息.相机震动, new Vector2(0.1f, 0.1f));
        if (baseCar is null)
        {
            After(0.2f, 客户端延迟获取基地车);
        }
        else
        {
            Announce(baseCar);
        }
    }

    private SceneObject CreateBaseCar(Vector2 spot)
    {
        var baseCar = 基地车引用.Create(spot);
        baseCar.Get<模块_基本属性>()?.设定生命值(Partners.总结.当前基地血量);
        baseCar.Get<模块_基本属性>()?.运算生命值();
        if (Coop.IsHost && baseCar.Get<联机_单位属性同步>() is { } sync)
        {
            sync.所属玩家 = 联机状态.主机端;
            sync.TakeFiguresForSpawn();
        }

        return Coop.Share(baseCar);
    }

    private void 客户端延迟获取基地车()
    {
        if (Partners.基地车 is { } baseCar)
        {
            Announce(baseCar);
        }
        else
        {
            After(1f, 客户端延迟获取基地车);
        }
    }

    private void Announce(SceneObject baseCar)
    {
        Get<yy引用实例数据库>()?.基地车 = baseCar;
        Partners.战斗事件.触发_基地车生成(baseCar);
    }
}
