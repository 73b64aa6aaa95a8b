namespace Pelomar.Gameplay;

/// <summary>Lands with a thud, and leaves one of its surprises where it falls, on every side alike.</summary>
public sealed class 词条_12_空投() : SpawnAffix(12, "空投", AffixFlags.DefaultVisible)
{
    /// <summary>Authored on the unit: what may drop.</summary>
    public Template[] 惊喜 = [];

    protected override void Apply() => Shake(0.2f, 0.5f);

    private void 死亡触发() => 召唤();

    private void 召唤()
    {
        if (惊喜.Length > 0)
        {
            Drop(Chance.Game.Pick(惊喜));
        }
    }
}
