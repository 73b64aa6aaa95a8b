namespace Pelomar.Gameplay;

/// <summary>30% more attack, and regenerates 15 health a second.</summary>
public sealed class 词条_100080_爆破专家() : Perk(100080, "爆破专家")
{
    protected override void Apply()
    {
        Add(攻击属性枚举.百分比攻击力, 0.3f);
        Add(基本属性枚举.生命再生, 15f);
    }
}
