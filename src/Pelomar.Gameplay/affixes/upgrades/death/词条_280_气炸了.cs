namespace Pelomar.Gameplay;

/// <summary>Blows up in a fit of temper when it dies.</summary>
public sealed class 词条_280_气炸了() : DeathBlast(280, "气炸了", AffixFlags.Visible)
{
    protected override Template? Explosion => 预制体.气炸了;
}
