namespace Pelomar.Gameplay;

/// <summary>
/// As it arrives, it attacks a quarter faster for good for every wasp on the field, friend or foe, itself among them.
/// </summary>
public sealed class 词条_100152_机甲黄蜂() : Affix(100152, "机甲黄蜂", AffixFlags.Visible | AffixFlags.Lasting)
{
    private const float QuickerPerWasp = 0.25f;

    /// <summary>Not read.</summary>
    public int 随机数;

    protected override void Apply()
    {
        var wasps = 0;
        foreach (var unit in 世界事件系统.场上所有单位.ToArray())
        {
            if (unit.IsAlive && unit.HasRole(单位定位枚举.黄蜂))
            {
                wasps++;
            }
        }

        增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, QuickerPerWasp * wasps);
    }
}
