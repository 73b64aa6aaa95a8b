namespace Pelomar.Gameplay;

/// <summary>Fires huge rounds that pass through two more enemies, for a quarter of the attack speed.</summary>
public sealed class 词条_142_超大弹壳 : BulletSwapAffix
{
    private const int Pierce = 2;

    public 词条_142_超大弹壳() : base(142, "超大弹壳") => 攻速百分比加成 = -0.75f;

    public override IEnumerable<(string Name, float Amount)> Amounts => [.. base.Amounts, ("穿透数量", Pierce)];

    protected override Template? Bullet => 预制体.子弹_超大子弹;

    // The pierce stays with the bullet, even if the affix goes.
    protected override void Apply()
    {
        base.Apply();
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.穿透, Pierce);
    }
}
