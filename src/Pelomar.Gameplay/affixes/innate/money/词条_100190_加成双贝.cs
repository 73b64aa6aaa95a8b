namespace Pelomar.Gameplay;

/// <summary>Its owner's run-wide bonuses reach it twice: once as they reach every unit, and once more from this.</summary>
public sealed class 词条_100190_加成双贝() : Affix(100190, "加成双贝", AffixFlags.Default | AffixFlags.Lasting)
{
    // The bonuses of the run reach the unit first.
    private const float Delay = 0.1f;

    public 全局加成? 全局加成;

    protected override void Apply() => After(Delay, 输出加成);

    private void 输出加成()
    {
        全局加成 = Partners.Peek<全局加成>();
        if (全局加成 is null || 基本属性.当前阵营 != 阵营.友方 || RunBonuses.Of(基本属性.所属玩家) is not { } totals)
        {
            return;
        }

        模块_全局加成实现.Give(基本属性, totals);
    }
}
