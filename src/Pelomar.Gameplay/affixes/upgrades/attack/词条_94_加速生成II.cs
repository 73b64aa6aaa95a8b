namespace Pelomar.Gameplay;

/// <summary>150% more attack speed.</summary>
public sealed class 词条_94_加速生成II : StatAffix
{
    public 词条_94_加速生成II() : base(94, "加速生成II") => 攻速百分比加成 = 1.5f;
}
