namespace Pelomar.Gameplay;

/// <summary>Lets a control or an event write the lifetime save.</summary>
public sealed class 自动存档 : Component
{
    public void 保存全局存档() => Partners.Find<全局存档>()?.保存该存档();
}
