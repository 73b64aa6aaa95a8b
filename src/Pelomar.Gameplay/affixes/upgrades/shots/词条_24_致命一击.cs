namespace Pelomar.Gameplay;

/// <summary>Every sixth projectile is a crit.</summary>
public sealed class 词条_24_致命一击() : ShotEditAffix(24, "致命一击")
{
    public int 触发次数 = 6;
    public int 当前触发次数;

    // Counted and forced at once, so that members answering the same shot after it see the crit.
    protected override void Edit(模块_伤害精灵 shot)
    {
        当前触发次数++;
        if (当前触发次数 < 触发次数)
        {
            return;
        }

        当前触发次数 = 0;
        shot.伤害数据.是否暴击 = true;
    }
}
