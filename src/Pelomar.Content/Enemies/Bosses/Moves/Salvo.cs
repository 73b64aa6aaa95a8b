namespace Pelomar.Content;

/// <summary>Fires rings of shots in all directions, each ring through the gaps of the one before.</summary>
public sealed class Salvo : BossMove
{
    private const float RingGap = 0.45f;

    [Authored] public Template Shot = null!;
    public int Count = 12;
    public int Rings = 1;

    protected override IEnumerator<Wait> Steps()
    {
        for (var ring = 0; ring < Rings; ring++)
        {
            Audio.Play(Sounds.Spit);
            for (var i = 0; i < Count; i++)
            {
                攻击模块?.FireExtra(Shot)?.Owner.Rotation = (i + (ring * 0.5f)) * 360f / Count;
            }

            yield return Wait.Seconds(RingGap);
        }
    }
}
