namespace Pelomar.Gameplay;

/// <summary>Regenerates 5 health a second.</summary>
public sealed class 词条_145_简易回复核心 : StatAffix
{
    public 词条_145_简易回复核心() : base(145, "简易回复核心") => 自我再生加成 = 5f;
}
