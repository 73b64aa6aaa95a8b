namespace Pelomar.Gameplay;

/// <summary>Twice the attack speed and 50 more health.</summary>
public sealed class 词条_93_加速生成I : StatAffix
{
    public 词条_93_加速生成I() : base(93, "加速生成I")
    {
        生命值加成 = 50f;
        攻速百分比加成 = 1f;
    }
}
