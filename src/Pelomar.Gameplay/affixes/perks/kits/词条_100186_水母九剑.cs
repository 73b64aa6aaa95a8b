namespace Pelomar.Gameplay;

/// <summary>Half a second in, the knight's blows become flying swords.</summary>
public sealed class 词条_100186_水母九剑() : Perk(100186, "水母九剑", AffixFlags.Default)
{
    private const float Delay = 0.5f;

    protected override void Apply() => After(Delay, 属性改变);

    private void 属性改变() => 攻击属性?.子弹 = 预制体.子弹_水母九剑;
}
