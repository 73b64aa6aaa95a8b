namespace Pelomar.Gameplay;

/// <summary>Marks the tutorial's closing picture.</summary>
public sealed class 新手教程CG : Component;
