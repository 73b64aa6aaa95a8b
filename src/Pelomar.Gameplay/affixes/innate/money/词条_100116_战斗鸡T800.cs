namespace Pelomar.Gameplay;

/// <summary>One more projectile in each volley for every 250 coins its owner has as it arrives, at most 23.</summary>
/// <remarks>It is never listed among the unit's affixes.</remarks>
public sealed class 词条_100116_战斗鸡T800() : Affix(100116, "战斗鸡T800", AffixFlags.DefaultVisible | AffixFlags.Unlisted),
    IForeseeable
{
    private const int MostShots = 23;

    public int 每档金币数 = 250;
    public int 加成档位;

    /// <summary>Upgrades that start with it have their say first.</summary>
    public float Delay => 0.1f;

    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.弹丸数量), ShotsFor(figures.Unit));

    protected override void Apply() => After(Delay, 增加属性);

    private int ShotsFor(模块_基本属性 unit) => Math.Min(OwnerView.Of(unit).Tiers(每档金币数), MostShots);

    private void 增加属性()
    {
        加成档位 = ShotsFor(基本属性);
        Add(攻击属性枚举.额外弹丸数量, 加成档位);
    }
}
