namespace Pelomar.Gameplay;

/// <summary>Every fifteenth enemy to walk through it brings up a power pickup, up to a unit away on each axis.</summary>
public sealed class 词条_100102_石油矿井() : PassCountingTrap(100102, "石油矿井")
{
    public int 设定经过值 = 15;

    protected override bool IsDue => 当前经过值 >= 设定经过值;

    protected override void Spring(Collider passer)
    {
        Drop(预制体.动力, 1f);
        当前经过值 = 0;
    }
}
