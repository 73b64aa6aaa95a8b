namespace Pelomar.Gameplay;

/// <summary>Doubles what each trap kill gives under the muscle perk; without it, doubles the hero's health.</summary>
public sealed class 词条_100112_巨力寸劲() : Perk(100112, "巨力寸劲", AffixFlags.Default)
{
    protected override void Apply()
    {
        if (Get<词条_100109_肌肉力量>() is { } muscle)
        {
            muscle.奖励攻击力 += 1;
            return;
        }

        // Left to the module's own recompute.
        基本属性.变化生命值 += 基本属性.生命值;
    }
}
