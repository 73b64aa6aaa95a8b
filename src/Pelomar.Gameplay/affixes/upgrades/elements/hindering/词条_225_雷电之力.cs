namespace Pelomar.Gameplay;

/// <summary>Its hits shock for 5 seconds: 25% less attack speed.</summary>
public sealed class 词条_225_雷电之力() : StatusGrantAffix(225, "雷电之力", 状态枚举.感电, new(0.25f, 0f, 0f, 0f), seconds: 5f);
