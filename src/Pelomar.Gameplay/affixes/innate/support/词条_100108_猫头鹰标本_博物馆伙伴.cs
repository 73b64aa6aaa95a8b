namespace Pelomar.Gameplay;

/// <summary>
/// Gains 0.02 resistance for good for each museum piece (ids 25 and 41) on the field when it is placed, up to 0.2.
/// </summary>
public sealed class 词条_100108_猫头鹰标本_博物馆伙伴()
    : Affix(100108, "猫头鹰标本_博物馆伙伴", AffixFlags.DefaultVisible | AffixFlags.Lasting),
    IForeseeable
{
    private const float Step = 0.02f;

    // Leaves room for the last step under the cap, which float sums would otherwise miss.
    private const float Margin = 0.01f;

    private static readonly int[] MuseumPieces = [25, 41];

    /// <summary>Other affixes read both, to tell whether the owl has room left under its cap.</summary>
    public float 上限 = 0.2f;

    public float 累计抗性;

    // The pieces on the field, and the owl itself: it is on the field when its skill looks.
    public (string Name, float Amount) Foresee(UnitFigures figures)
    {
        var pieces = MuseumPieces.Sum(id => 词条_125_水电之交.PlacedAlong(figures.Unit, id));
        return (nameof(加成属性枚举.抗性), MathF.Min(Step * pieces, 上限));
    }

    protected override void Apply()
    {
        foreach (var placed in 世界事件.获取场上单位列表().ToArray())
        {
            if (!MuseumPieces.Contains(placed.id) || placed.HasFallen)
            {
                continue;
            }

            Log.Info($"{累计抗性}运算前");
            if (累计抗性 < 上限 - Margin)
            {
                增加基本属性(Owner, 基本属性枚举.抗性, Step);
                累计抗性 += Step;
                Log.Info($"{累计抗性}");
            }
        }
    }
}
