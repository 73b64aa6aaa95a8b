namespace Pelomar.Gameplay;

/// <summary>The hidden office.</summary>
public sealed class 模块_神秘办公室_触发区域() : SecretPlace("神秘办公室");
