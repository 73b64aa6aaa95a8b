namespace Pelomar.Gameplay;

/// <summary>Punches fly: a ranged attack with 2 more range.</summary>
public sealed class 词条_100092_中华武术() : Perk(100092, "中华武术", AffixFlags.Default)
{
    protected override void Apply()
    {
        攻击属性?.子弹 = 预制体.子弹_肌肉鼠远程;
        Add(攻击属性枚举.攻击范围, 2f);
    }
}
