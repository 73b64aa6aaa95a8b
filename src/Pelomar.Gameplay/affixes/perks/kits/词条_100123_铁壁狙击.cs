namespace Pelomar.Gameplay;

/// <summary>The cover shot stops counting the target's health and counts its block twenty times, and pierces one more per point.</summary>
public sealed class 词条_100123_铁壁狙击() : Perk(100123, "铁壁狙击")
{
    protected override void Apply()
    {
        if (Get<词条_100120_瞄头鹰技能>() is { } sniper)
        {
            sniper.生命伤害转换比例 = 0f;
            sniper.格挡伤害转换比例 += 20f;
            sniper.穿透转换比例 += 1f;
        }
    }
}
