namespace Pelomar.Gameplay;

/// <summary>Marks the hall in which the heroes wait to be chosen.</summary>
public sealed class 选择英雄大厅 : Component;
