namespace Pelomar.Gameplay;

/// <summary>The cover shot counts the target's block twenty times more.</summary>
public sealed class 词条_100128_铁壁掩护() : Perk(100128, "铁壁掩护")
{
    protected override void Apply() => Get<词条_100120_瞄头鹰技能>()?.格挡伤害转换比例 += 20f;
}
