namespace Pelomar.Gameplay;

/// <summary>
/// Lands with a thud, and leaves one of its surprises where it falls, on every side alike. Both sides of a co-op game
/// see it fall, so the host's pick holds for both.
/// </summary>
public sealed class 词条_12_空投() : SpawnAffix(12, "空投", AffixFlags.DefaultVisible)
{
    /// <summary>Authored on the unit: what may drop.</summary>
    public Template[] 惊喜 = [];

    protected override void Apply() => Shake(0.2f, 0.5f);

    private void 死亡触发() => UnitRolls.Share(
        $"{常数类.联机广播Key_死亡掉落}{数据.id}", this, () => 惊喜.Length > 0 ? Chance.Game.Range(0, 惊喜.Length) : -1, 召唤);

    private void 召唤(int roll)
    {
        if (roll >= 0 && roll < 惊喜.Length)
        {
            Drop(惊喜[roll]);
        }
    }
}
