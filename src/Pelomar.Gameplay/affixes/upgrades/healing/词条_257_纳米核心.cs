namespace Pelomar.Gameplay;

/// <summary>Regenerates 4 health a second.</summary>
public sealed class 词条_257_纳米核心 : StatAffix
{
    public 词条_257_纳米核心() : base(257, "纳米核心") => 自我再生加成 = 4f;
}
