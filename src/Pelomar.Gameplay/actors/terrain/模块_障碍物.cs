namespace Pelomar.Gameplay;

/// <summary>Lets an object take hits without effect.</summary>
public sealed class 模块_障碍物 : Component
{
    public void 受到伤害(伤害数据包 sjb)
    {
    }
}
