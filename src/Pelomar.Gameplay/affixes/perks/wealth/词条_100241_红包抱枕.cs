namespace Pelomar.Gameplay;

/// <summary>As the unit is placed, a rain of coins bursts on the enemies around it.</summary>
public sealed class 词条_100241_红包抱枕() : Perk(100241, "红包抱枕")
{
    protected override void Apply() => 放置触发();

    private void 放置触发() => Summon(预制体.爆炸_固定伤害_币雨);
}
