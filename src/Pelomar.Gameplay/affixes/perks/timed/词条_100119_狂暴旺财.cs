namespace Pelomar.Gameplay;

/// <summary>
/// A rage from 2 s to 12 s into the battle: three times the attack speed and twice the walking speed. The battle
/// begins as the base car lands; until then the hero is hidden and can neither walk nor fire, and a rage counted from
/// its arrival was spent while the player chose where to land.
/// </summary>
public sealed class 词条_100119_狂暴旺财() : Affix(100117, "强壮旺财", AffixFlags.Default | AffixFlags.Lasting)
{
    public float 攻速倍率加成 = 2f;
    public float 移速倍率加成 = 2f;

    private const float Onset = 2f;
    private const float Length = 10f;
    private const float WalkBonus = 1f;

    protected override void Apply() => OnceTheBaseCarLands(Begin);

    private void Begin()
    {
        After(Onset, 增加属性);
        After(Onset + Length, 减少属性);
    }

    private void 增加属性() => Change(1f);

    private void 减少属性() => Change(-1f);

    private void Change(float sign)
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, sign * 攻速倍率加成);
        词条函数.属性.增加移动属性(Owner, 移动属性枚举.百分比移动速度, sign * WalkBonus);
    }
}
