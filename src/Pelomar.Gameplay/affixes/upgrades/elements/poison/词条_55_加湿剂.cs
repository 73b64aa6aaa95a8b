namespace Pelomar.Gameplay;

/// <summary>Its poison deals 2 more a tick.</summary>
public sealed class 词条_55_加湿剂() : StatusBoostAffix(55, "加湿剂", 状态枚举.中毒, strength: 2f);
