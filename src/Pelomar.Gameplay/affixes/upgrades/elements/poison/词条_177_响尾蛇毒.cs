namespace Pelomar.Gameplay;

/// <summary>Its poison deals 3 more a tick.</summary>
public sealed class 词条_177_响尾蛇毒 : ElementAffix
{
    public 词条_177_响尾蛇毒() : base(177, "响尾蛇毒") => 中毒加成 = 3f;
}
