namespace Pelomar.Gameplay;

/// <summary>Hands out the things that events leave with the run.</summary>
public sealed class 事件物品控制 : Component
{
    public const int FireDragonId = 23;

    public void 获得圆盘() => Partners.Get<模块_事件总结>().圆盘 = true;

    public void 获得奇怪液体() => Partners.Get<模块_事件总结>().奇怪液体 = true;

    public void 获得机械火龙() => Partners.总结.获得炮台(FireDragonId);

    public void 动力炉强化(int 强化值) => Partners.总结.获得动力炉(强化值);
}
