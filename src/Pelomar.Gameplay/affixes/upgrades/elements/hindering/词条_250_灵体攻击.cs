namespace Pelomar.Gameplay;

/// <summary>Its hits make the target fragile for 2 seconds: 25% less resistance.</summary>
public sealed class 词条_250_灵体攻击() : StatusGrantAffix(250, "灵体攻击", 状态枚举.脆弱, new(0.25f, 0f, 0f, 0f), seconds: 2f);
