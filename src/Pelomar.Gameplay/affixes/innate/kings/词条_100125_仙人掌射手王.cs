namespace Pelomar.Gameplay;

/// <summary>Follows every second shot with a needle that pierces everything.</summary>
public sealed class 词条_100125_仙人掌射手王() : Affix(100125, "仙人掌射手王")
{
    private const float NeedleDamage = 60f;
    private const int NeedlePierce = 999;

    public int 触发次数 = 2;
    public int 当前触发次数;

    private void 攻击发动()
    {
        if (++当前触发次数 < 触发次数)
        {
            return;
        }

        当前触发次数 = 0;
        After(0.1f, static (词条_100125_仙人掌射手王 king) => king.单发());
    }

    // The needle follows a moment after the shot, by which time the king may have fallen: a body fires nothing.
    private void 单发()
    {
        if (!基本属性.HasDied && 攻击模块?.FireExtra(预制体.子弹_仙人掌射手王特殊) is { } needle)
        {
            (needle.伤害数据.攻击伤害, needle.伤害数据.穿透数量) = (NeedleDamage, NeedlePierce);
        }
    }
}
