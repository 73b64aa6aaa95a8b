namespace Pelomar.Gameplay;

/// <summary>350 more health and 1 more block.</summary>
public sealed class 词条_71_加固 : StatAffix
{
    public 词条_71_加固() : base(71, "加固")
    {
        生命值加成 = 350f;
        格挡加成 = 1f;
    }
}
