namespace Pelomar.Gameplay;

/// <summary>
/// 1 attack and 2 block for each rabbit alive when it arrives, of either side, itself included when it is one.
/// </summary>
public sealed class 词条_356_兔子联军() : Affix(356, "兔子联军", AffixFlags.Visible | AffixFlags.Lasting)
{
    public void 增加攻击力()
    {
        // One that fell stays listed while its body lies there, and one removed this frame until the frame's end.
        var rabbits = 世界事件系统.场上所有单位.Count(unit => unit.IsAlive && !unit.HasFallen && unit.HasRole(单位定位枚举.兔子));
        增加攻击属性(Owner, 攻击属性枚举.攻击力, rabbits);
        增加基本属性(Owner, 基本属性枚举.护甲, 2f * rabbits);
    }

    protected override void Apply() => 增加攻击力();
}
