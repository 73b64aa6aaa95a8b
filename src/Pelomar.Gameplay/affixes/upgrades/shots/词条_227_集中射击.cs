namespace Pelomar.Gameplay;

/// <summary>One more projectile, in a tighter spread.</summary>
public sealed class 词条_227_集中射击 : StatAffix
{
    public 词条_227_集中射击() : base(227, "集中射击")
    {
        弹丸加成 = 1;
        角度加成 = -5f;
    }
}
