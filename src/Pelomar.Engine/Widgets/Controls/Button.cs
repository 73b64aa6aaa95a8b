namespace Pelomar.Engine;

/// <summary>A control that does nothing but raise <see cref="Selectable.Clicked"/>.</summary>
public class Button : Selectable;
