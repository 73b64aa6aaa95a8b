namespace Pelomar.Gameplay;

/// <summary>Its poison deals 2 less a tick, in return for its template's bonuses.</summary>
public sealed class 词条_274_屁不能停 : ElementAffix
{
    public 词条_274_屁不能停() : base(274, "屁不能停") => 中毒加成 = -2f;
}
