namespace Pelomar.Gameplay;

/// <summary>
/// The first 20 shots are ghost sharks that pass through almost anything; every shot after them is a great white
/// that stops at its first hit. The count is never reset.
/// </summary>
public sealed class 词条_276_鲨鱼贷() : ShotEditAffix(276, "鲨鱼贷")
{
    private const int Loan = 999;

    public int 触发次数 = 20;
    public int 当前触发次数;

    protected override void Counted() => 当前触发次数++;

    // The bullet counts from the next shot; the pierce is that of the shot just fired.
    protected override void Edit(模块_伤害精灵 shot)
    {
        var paying = 当前触发次数 > 触发次数;
        if (攻击属性 is { } weapon)
        {
            weapon.子弹 = paying ? 预制体.子弹_幽灵白鲨炮 : 预制体.子弹_幽灵鲨子弹;
        }

        // The debt outweighs any pierce, but no further than none: a negative pierce would count no hits at all.
        ref var pierce = ref shot.伤害数据.穿透数量;
        pierce = paying ? Math.Max(0, pierce - Loan) : pierce + Loan;
    }
}
