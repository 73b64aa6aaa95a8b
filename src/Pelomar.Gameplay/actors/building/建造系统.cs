namespace Pelomar.Gameplay;

/// <summary>Places the base car, which begins the level.</summary>
[LivesOn(常数类.命名_世界)]
public sealed class 建造系统 : Component
{
    public static bool 是否放置基地车;
    public static bool 是否建造模式;

    [Authored] public Template 基地车引用 = null!;

    protected override void OnStart() => 是否放置基地车 = false;

    /// <summary>Places the base car exactly here; the client takes over the host's.</summary>
    public void 移动端_建造基地车(Vector2 pos)
    {
        是否放置基地车 = true;
        Partners.总结.是否光标位于UI界面 = false;
        Partners.Peek<摄像机固定>()?.设置相机高度(Scenes.ActiveIndex is SceneIds.FinalBoss or SceneIds.Endless ? 8f : 6f);
        if (Coop.IsClient)
        {
            After(0.2f, 客户端延迟获取基地车);
            return;
        }

        var baseCar = 基地车引用.Create(pos);
        baseCar.Get<模块_基本属性>()?.设定生命值(Partners.总结.当前基地血量);
        baseCar.Get<模块_基本属性>()?.运算生命值();
        if (Coop.IsHost)
        {
            baseCar.Get<联机_单位属性同步>()?.所属玩家 = 联机状态.主机端;
            Network.Spawn(baseCar);
        }

        Announce(baseCar);
    }

    private void 客户端延迟获取基地车()
    {
        if (Partners.基地车 is { } baseCar)
            Announce(baseCar);
        else
            After(1f, 客户端延迟获取基地车);
    }

    private void Announce(SceneObject baseCar)
    {
        Get<yy引用实例数据库>()?.基地车 = baseCar;
        Partners.战斗事件.触发_基地车生成(baseCar);
    }
}
