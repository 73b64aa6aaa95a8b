namespace Pelomar.Gameplay;

/// <summary>Marks an object that serves to lay out a projectile path.</summary>
public sealed class 弹道制作辅助工具 : Component;
