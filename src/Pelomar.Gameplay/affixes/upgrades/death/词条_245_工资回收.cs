namespace Pelomar.Gameplay;

/// <summary>Leaves two power pickups where it dies.</summary>
public sealed class 词条_245_工资回收() : Affix(245, nameof(词条_245_工资回收), AffixFlags.DefaultVisible)
{
    private static readonly Vector2 Offset = new(0.5f, 0.4f);

    private void 死亡触发()
    {
        预制体.动力?.Create(Position + Offset);
        预制体.动力?.Create(Position - Offset);
    }
}
