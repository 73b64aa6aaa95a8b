namespace Pelomar.Gameplay;

/// <summary>Its hits make fragile by 0.25 for 2 seconds, once more for each status it is given.</summary>
public sealed class 词条_47_暗下黑手() : StatusGrantAffix(47, "暗下黑手", 状态枚举.脆弱, new(0.25f, 0f, 0f, 0f), seconds: 2f);
