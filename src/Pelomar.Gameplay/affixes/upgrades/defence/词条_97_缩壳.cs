namespace Pelomar.Gameplay;

/// <summary>400 more health, and regenerates 2 a second.</summary>
public sealed class 词条_97_缩壳 : StatAffix
{
    public 词条_97_缩壳() : base(97, "缩壳", AffixFlags.Visible | AffixFlags.Lasting)
    {
        生命值加成 = 400f;
        自我再生加成 = 2f;
    }
}
