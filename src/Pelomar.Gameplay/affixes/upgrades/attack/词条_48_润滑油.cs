namespace Pelomar.Gameplay;

/// <summary>20% more attack speed.</summary>
public sealed class 词条_48_润滑油 : StatAffix
{
    public 词条_48_润滑油() : base(48, "润滑油") => 攻速百分比加成 = 0.2f;
}
