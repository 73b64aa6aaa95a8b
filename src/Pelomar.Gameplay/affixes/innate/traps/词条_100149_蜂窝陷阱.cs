namespace Pelomar.Gameplay;

/// <summary>Every tenth enemy to walk through it lets out a mechanical wasp; the host makes it in co-op.</summary>
public sealed class 词条_100149_蜂窝陷阱() : PassCountingTrap(100149, "蜂窝陷阱")
{
    public int 目标经过值 = 10;

    protected override bool IsDue => 当前经过值 >= 目标经过值;

    protected override void Spring(Collider passer)
    {
        Summon(预制体.机械黄蜂);
        当前经过值 = 0;
    }
}
