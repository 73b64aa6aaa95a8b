namespace Pelomar.Gameplay;

/// <summary>Its slow is 0.05 stronger.</summary>
public sealed class 词条_52_浓稠剂() : StatusBoostAffix(52, "浓稠剂", 状态枚举.减速, strength: 0.05f);
