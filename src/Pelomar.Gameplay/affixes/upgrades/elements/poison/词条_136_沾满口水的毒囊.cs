namespace Pelomar.Gameplay;

/// <summary>Its poison deals 3 more a tick.</summary>
public sealed class 词条_136_沾满口水的毒囊() : StatusBoostAffix(136, "沾满口水的毒囊", 状态枚举.中毒, strength: 3f);
