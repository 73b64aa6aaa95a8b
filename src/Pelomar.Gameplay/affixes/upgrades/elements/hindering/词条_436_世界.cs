namespace Pelomar.Gameplay;

/// <summary>Its hits stun for 1.5 seconds, once more for each status it is given.</summary>
public sealed class 词条_436_世界() : StatusGrantAffix(436, "世界", 状态枚举.眩晕, Vector4.Zero, seconds: 1.5f);
