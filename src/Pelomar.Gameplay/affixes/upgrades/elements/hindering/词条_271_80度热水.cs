namespace Pelomar.Gameplay;

/// <summary>Its hits wet for 5 seconds: 25% less attack.</summary>
public sealed class 词条_271_80度热水() : StatusGrantAffix(271, "80度热水", 状态枚举.潮湿, new(0.25f, 0f, 0f, 0f), seconds: 5f);
