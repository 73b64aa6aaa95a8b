namespace Pelomar.Gameplay;

/// <summary>The knight's skill grants 15% more of the block it takes.</summary>
public sealed class 词条_100188_防御姿态() : Perk(100188, "防御姿态")
{
    protected override void Apply() => Get<词条_100176_水母骑士>()?.格挡获取倍率 += 0.15f;
}
