namespace Pelomar.Gameplay;

/// <summary>Marks a button of the check-box map.</summary>
public sealed class 地图按钮脚本 : Component;
