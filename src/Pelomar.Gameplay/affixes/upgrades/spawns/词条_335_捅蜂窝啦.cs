namespace Pelomar.Gameplay;

/// <summary>Every fortieth enemy to walk through the trap stirs up six temporary mechanical wasps.</summary>
public sealed class 词条_335_捅蜂窝啦() : PassCountingTrap(335, "捅蜂窝啦")
{
    private const int Swarm = 6;

    public int 目标经过值 = 40;

    protected override bool IsDue => 当前经过值 >= 目标经过值;

    protected override void Spring(Collider passer)
    {
        for (var i = 0; i < Swarm; i++)
        {
            Summon(预制体.临时机械黄蜂);
        }

        当前经过值 = 0;
    }
}
