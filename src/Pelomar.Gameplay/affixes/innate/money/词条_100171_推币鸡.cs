namespace Pelomar.Gameplay;

/// <summary>
/// Crits harder for every 100 coins its owner has when it arrives, at most ten times; every shot that does not crit
/// makes the next likelier to, and a crit spends all it had gathered.
/// </summary>
public sealed class 词条_100171_推币鸡 : MoneyTierAffix
{
    public float 暴击率加成 = 0.05f;
    public int 累积加成层数;
    public float 暴击伤害加成 = 0.1f;

    // Its gains stay with the unit: it has nothing to take back.
    public 词条_100171_推币鸡() : base(100171, "推币鸡", AffixFlags.Visible | AffixFlags.Lasting)
    {
    }

    protected override (string Name, float Amount) PerTier => (nameof(加成属性枚举.暴击倍率), 暴击伤害加成);

    protected override void Apply() =>
        词条函数.属性.增加攻击详细属性(Owner, 攻击详细属性枚举.暴击倍率, 暴击伤害加成 * PaidTiers());

    private void 攻击发动()
    {
        if (攻击模块?.LastShot is not { } shot)
        {
            return;
        }

        if (shot.伤害数据.是否暴击)
        {
            词条函数.属性.增加攻击详细属性(Owner, 攻击详细属性枚举.暴击率, -暴击率加成 * 累积加成层数);
            累积加成层数 = 0;
        }
        else
        {
            词条函数.属性.增加攻击详细属性(Owner, 攻击详细属性枚举.暴击率, 暴击率加成);
            累积加成层数++;
        }
    }
}
