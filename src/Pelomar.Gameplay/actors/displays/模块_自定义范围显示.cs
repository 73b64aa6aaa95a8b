namespace Pelomar.Gameplay;

/// <summary>A radius for the range ring of a unit whose reach no other module gives.</summary>
public sealed class 模块_自定义范围显示 : Component
{
    public float 范围 = 7.5f;
}
