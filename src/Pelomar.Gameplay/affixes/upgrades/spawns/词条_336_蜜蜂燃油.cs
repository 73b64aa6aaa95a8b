namespace Pelomar.Gameplay;

/// <summary>
/// Costs the trap ten uses, and every fifteenth enemy to walk through it brings up a power pickup on the trap, on
/// every side alike.
/// </summary>
public sealed class 词条_336_蜜蜂燃油() : PassCountingTrap(336, "蜜蜂燃油")
{
    private const int UsesSpent = -10;

    public int 目标经过值 = 15;

    protected override bool IsDue => 当前经过值 >= 目标经过值;

    protected override void Apply() => TrySend(消息.增加耐久, UsesSpent);

    protected override void Spring(Collider passer)
    {
        Drop(预制体.动力);
        当前经过值 = 0;
    }
}
