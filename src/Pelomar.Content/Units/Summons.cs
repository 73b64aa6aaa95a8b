using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>What nests, eggs and skills bring onto the field.</summary>
public static class Summons
{
    public static readonly Template 机械黄蜂 = Summon(nameof(机械黄蜂), id: 1006, unit => unit
        .Roles(单位定位枚举.黄蜂)
        .Health(40)
        .Speed(3.5f)
        .Flies()
        .Attack(damage: 7, perSecond: 1.3f, range: 2.5f, Bullets.子弹_普通));
}
