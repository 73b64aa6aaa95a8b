namespace Pelomar.Gameplay;

/// <summary>Its critical hits deal 25 % less; a solar egg's fly half as big again.</summary>
public sealed class 词条_288_光之巨人() : Affix(288, "光之巨人"), IForeseeable
{
    private const float CritDrop = -0.25f;

    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.暴击倍率), CritDrop);

    private const float EggGrowth = 1.5f;

    public void 触发效果()
    {
        // A solar egg's crits fly bigger still.
        if (Get<词条_100101_光能咸鸭蛋>() is { } egg)
        {
            egg.放大倍率 *= EggGrowth;
            OnRemoval(() => egg.放大倍率 /= EggGrowth);
        }

        Add(攻击详细属性枚举.暴击倍率, CritDrop);
    }

    protected override void Apply() => 触发效果();
}
