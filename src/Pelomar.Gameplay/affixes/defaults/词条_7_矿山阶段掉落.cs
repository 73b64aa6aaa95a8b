namespace Pelomar.Gameplay;

/// <summary>A mine drops power as it is worn down.</summary>
public sealed class 词条_7_矿山阶段掉落() : Affix(7, "矿山阶段掉落", AffixFlags.Default)
{
    [Authored] public Template 掉落动力 = null!;

    private void 损失百分比生命阶段(Vector2 参数)
    {
        if (参数.X is 0.01f or 0.025f or 0.05f or 0.1f or 0.2f or 0.25f)
        {
            Drop(掉落动力, scatter: 1f);
        }
    }
}
