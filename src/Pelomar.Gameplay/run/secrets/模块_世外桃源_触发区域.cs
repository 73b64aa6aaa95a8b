namespace Pelomar.Gameplay;

/// <summary>The hidden garden.</summary>
public sealed class 模块_世外桃源_触发区域() : SecretPlace("世外桃源");
