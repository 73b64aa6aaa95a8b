namespace Pelomar.Gameplay;

/// <summary>Stands rooted to the spot, and its healing aura heals 5 more.</summary>
public sealed class 词条_231_治疗守卫 : StatAffix
{
    public 词条_231_治疗守卫() : base(231, "治疗守卫")
    {
        移速加成 = -999f;
        范围治疗加成 = 5f;
    }

    protected override void Apply()
    {
        base.Apply();
        Root();
    }
}
