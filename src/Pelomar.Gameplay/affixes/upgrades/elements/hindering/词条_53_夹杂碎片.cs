namespace Pelomar.Gameplay;

/// <summary>Its slow lasts 2 seconds longer.</summary>
public sealed class 词条_53_夹杂碎片() : StatusTimeAffix(53, "夹杂碎片", 状态枚举.减速, seconds: 2f);
