namespace Pelomar.Gameplay;

/// <summary>Attacks once, by blowing itself up in a huge explosion.</summary>
public sealed class 词条_100043_核爆松果自爆() : SuicideAttack(100043, "核爆松果自爆", selfDamage: 99_999f)
{
    protected override void 攻击发动()
    {
        base.攻击发动();
        Drop(预制体.爆炸_核爆松果核爆);
    }
}
