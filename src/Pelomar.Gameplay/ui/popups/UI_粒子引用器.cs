namespace Pelomar.Gameplay;

/// <summary>Marks an object that holds a screen's sparkle.</summary>
public sealed class UI_粒子引用器 : Component;
