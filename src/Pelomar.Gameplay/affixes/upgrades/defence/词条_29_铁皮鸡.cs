namespace Pelomar.Gameplay;

/// <summary>20 more block, for 50 less health.</summary>
public sealed class 词条_29_铁皮鸡 : StatAffix
{
    public 词条_29_铁皮鸡() : base(29, "铁皮鸡")
    {
        生命值加成 = -50f;
        格挡加成 = 20f;
    }
}
