namespace Pelomar.Gameplay;

/// <summary>Walks faster by 2.</summary>
public sealed class 词条_132_大步流星 : StatAffix
{
    public 词条_132_大步流星() : base(132, "大步流星") => 移速加成 = 2f;
}
