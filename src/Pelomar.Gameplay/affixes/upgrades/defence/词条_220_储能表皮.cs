namespace Pelomar.Gameplay;

/// <summary>Each projectile or area hit it takes has a 5% chance to drop a power pickup.</summary>
public sealed class 词条_220_储能表皮() : StatAffix(220, "储能表皮")
{
    public float 概率 = 0.05f;

    // Both sides of a co-op game see its hits and drop the pickup, so they count instead of drawing.
    private float pool;

    protected override float ReflectAttribute => 0f;

    // The hits that reach a body on its way out drop nothing, nor do they count towards a drop.
    private void 受到伤害(伤害数据包 hit)
    {
        if (!基本属性.HasDied && ChanceGate.Pass(ref pool, 概率))
        {
            Drop(预制体.动力, scatter: 1f);
        }
    }
}
