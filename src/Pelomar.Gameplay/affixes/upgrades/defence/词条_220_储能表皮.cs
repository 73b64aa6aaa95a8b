namespace Pelomar.Gameplay;

/// <summary>Each projectile or area hit it takes has a 5% chance to drop a power pickup.</summary>
public sealed class 词条_220_储能表皮() : StatAffix(220, "储能表皮")
{
    public float 概率 = 0.05f;

    protected override float ReflectAttribute => 0f;

    private void 受到伤害(伤害数据包 hit)
    {
        if (Chance.Game.Value() <= 概率)
        {
            Drop(预制体.动力, scatter: 1f);
        }
    }
}
