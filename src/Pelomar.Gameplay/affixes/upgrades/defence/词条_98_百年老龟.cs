namespace Pelomar.Gameplay;

/// <summary>4 more block, and regenerates 4 health a second.</summary>
public sealed class 词条_98_百年老龟 : StatAffix
{
    public 词条_98_百年老龟() : base(98, "百年老龟")
    {
        格挡加成 = 4f;
        自我再生加成 = 4f;
    }
}
