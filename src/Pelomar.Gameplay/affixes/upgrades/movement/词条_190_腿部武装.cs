namespace Pelomar.Gameplay;

/// <summary>Walks faster by 1 and has 100 more health.</summary>
public sealed class 词条_190_腿部武装 : ElementAffix
{
    public 词条_190_腿部武装() : base(190, "腿部武装")
    {
        移速加成 = 1f;
        生命值加成 = 100f;
    }
}
