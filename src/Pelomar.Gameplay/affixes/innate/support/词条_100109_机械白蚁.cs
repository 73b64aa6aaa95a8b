namespace Pelomar.Gameplay;

/// <summary>
/// Hatches at half size, then gains 100 health and grows a tenth for each ant hill on the field when it arrives: the
/// golden vault (13), the termite mound (34) and the bomb-ant hill (38). It never grows past about twice its size.
/// </summary>
public sealed class 词条_100109_机械白蚁() : Affix(100109, "机械白蚁", AffixFlags.DefaultVisible | AffixFlags.Lasting),
    IForeseeable
{
    private const float Health = 100f;
    private const float Growth = 0.1f;
    private const float Largest = 1.99f;

    private static readonly int[] Hills = [13, 34, 38];

    /// <summary>Keeps the unit's own size to start from.</summary>
    public bool 是否初始不缩小;

    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.生命值), Health * HillsPlaced());

    protected override void Apply()
    {
        if (!是否初始不缩小)
        {
            Owner.LocalScale = new Vector2(0.5f, 0.5f);
        }

        for (var hills = HillsPlaced(); hills > 0; hills--)
        {
            增加基本属性(Owner, 基本属性枚举.生命值上限, Health);
            if (Owner.LocalScale.X < Largest)
            {
                Owner.LocalScale += new Vector2(Growth, Growth);
            }
        }
    }

    private static int HillsPlaced() =>
        (Partners.Peek<世界事件系统>()?.获取场上单位列表() ?? []).Count(placed => Hills.Contains(placed.id) && !placed.HasFallen);
}
