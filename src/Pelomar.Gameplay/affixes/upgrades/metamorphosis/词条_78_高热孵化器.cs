namespace Pelomar.Gameplay;

/// <summary>The heat costs the unit 2 health a second, in return for its template's bonuses.</summary>
public sealed class 词条_78_高热孵化器() : Affix(78, "高热孵化器", AffixFlags.DefaultVisible)
{
    protected override void Apply() => Every(0f, 1f, 扣血);

    private void 扣血() => 受伤?.受到伤害(2f);
}
