namespace Pelomar.Gameplay;

/// <summary>Stands rooted to the spot, in return for its template's bonuses.</summary>
public sealed class 词条_429_守门狮子 : StatAffix
{
    public 词条_429_守门狮子() : base(429, "守门狮子") => 移速加成 = -999f;

    protected override void Apply()
    {
        base.Apply();
        Root();
    }
}
