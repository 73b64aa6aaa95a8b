namespace Pelomar.Gameplay;

/// <summary>Every eighth shot is followed by a water bomb of 10 damage that soaks for 5 seconds.</summary>
public sealed class 词条_16_水汽弹() : ExtraShotAffix(16, "水汽弹", every: 8, damage: 10f, 状态枚举.潮湿, seconds: 5f, strength: 0.25f)
{
    protected override Template? Bullet => 预制体.子弹_水爆炸水弹;
}
