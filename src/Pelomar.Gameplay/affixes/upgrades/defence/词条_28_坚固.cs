namespace Pelomar.Gameplay;

/// <summary>10 more block.</summary>
public sealed class 词条_28_坚固 : StatAffix
{
    public 词条_28_坚固() : base(28, "坚固") => 格挡加成 = 10f;
}
