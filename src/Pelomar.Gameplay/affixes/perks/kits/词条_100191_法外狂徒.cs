namespace Pelomar.Gameplay;

/// <summary>The gas tank holds half again as much, and the raccoon hits a quarter harder.</summary>
public sealed class 词条_100191_法外狂徒() : Perk(100191, "法外狂徒")
{
    protected override void Apply()
    {
        if (Get<词条_100175_煤气浣>() is { } kit)
        {
            kit.能量上限 *= 1.5f;
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 0.25f);
        }
    }
}
