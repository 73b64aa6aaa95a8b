/*
 * Sets only the crit damage bonus, as a fraction; crit chance stays unchanged.
 */
namespace Pelomar.Gameplay;

/// <summary>Crits deal 50% more.</summary>
public sealed class 词条_255_暴击眼镜 : StatAffix
{
    public 词条_255_暴击眼镜() : base(255, "暴击眼镜") => 暴击伤害加成 = 0.5f;
}
