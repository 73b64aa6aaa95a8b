namespace Pelomar.Gameplay;

/// <summary>
/// Attacks once, by blowing itself up in a huge explosion. The blow it takes is lethal whatever its health: deep in the
/// endless waves a pinecone has more than the 99999 that it once took, and it stood on to blow up at every attack.
/// </summary>
public sealed class 词条_100043_核爆松果自爆() : SuicideAttack(100043, "核爆松果自爆", LethalDamage)
{
    protected override void 攻击发动()
    {
        base.攻击发动();
        Drop(预制体.爆炸_核爆松果核爆);
    }
}
