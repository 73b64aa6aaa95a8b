namespace Pelomar.Gameplay;

/// <summary>
/// Placed while its owner has 500 coins or more, it gains 1000 health cap. Every tenth blow it takes knocks a small
/// coin loose, and leaves it 5 % easier to hurt.
/// </summary>
public sealed class 词条_100211_币塔() : Affix(100211, "币塔", AffixFlags.Default | AffixFlags.Lasting), IForeseeable
{
    private const int RichEnough = 500;
    private const float RichHealth = 1000f;
    private const float LostResistance = 0.05f;
    private const float Scatter = 1f;

    /// <summary>Blows for each coin; an upgrade lowers it.</summary>
    public int 受击次数 = 10;

    public int 计数;

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.生命值), IsRich(OwnerView.Of(figures.Unit)) ? RichHealth : 0f);

    protected override void Apply() => 放置效果();

    private static bool IsRich(OwnerView owner) => owner.Wealth >= RichEnough;

    private void 放置效果()
    {
        if (!IsRich(OwnerView.Of(基本属性)))
        {
            return;
        }

        词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命值上限, RichHealth);
        Get<Animator>()?.SetBool("是否触发效果", true);
    }

    // A body on its way out still takes the ticks of its poison and the blows of an aura, but it knocks nothing loose.
    private void 受到伤害()
    {
        if (基本属性.HasDied || ++计数 < 受击次数)
        {
            return;
        }

        Drop(预制体.掉落_货币小, Scatter);
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.抗性, -LostResistance);
        计数 = 0;
    }
}
