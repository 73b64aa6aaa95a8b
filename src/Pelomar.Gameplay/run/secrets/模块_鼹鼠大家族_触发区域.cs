namespace Pelomar.Gameplay;

/// <summary>The moles' hidden home.</summary>
public sealed class 模块_鼹鼠大家族_触发区域() : SecretPlace("鼹鼠大家族");
