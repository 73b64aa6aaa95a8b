namespace Pelomar.Gameplay;

/// <summary>Marks an object as a part of a card.</summary>
public sealed class UI框属性 : Component;
