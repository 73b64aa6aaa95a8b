namespace Pelomar.Gameplay;

/// <summary>Marks an object as a unit for whoever searches by component.</summary>
public sealed class 模块_单位类型 : Component;
