namespace Pelomar.Gameplay;

/// <summary>30 more block, and one kill in ten leaves a power orb where the victim fell.</summary>
public sealed class 词条_100189_赞美太阳() : Perk(100189, "赞美太阳")
{
    private const int OneIn = 10;

    private float pool;

    protected override void Apply() => 词条函数.属性.增加基本属性(Owner, 基本属性枚举.护甲, 30f);

    private void 击杀判断(Vector2 position)
    {
        // Both sides of a co-op game drop the orb, so they count instead of drawing.
        if (ChanceGate.Pass(ref pool, OneIn))
        {
            预制体.动力?.Create(position);
        }
    }
}
