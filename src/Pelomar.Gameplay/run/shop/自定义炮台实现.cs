namespace Pelomar.Gameplay;

/// <summary>Marks the craftsman's workbench; it has no behaviour.</summary>
public sealed class 自定义炮台实现 : Component;
