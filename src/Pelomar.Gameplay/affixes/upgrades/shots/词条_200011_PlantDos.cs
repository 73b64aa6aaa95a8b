namespace Pelomar.Gameplay;

/// <summary>
/// Runs in cycles of 25 shots: after the 20th comes a burst of nine, and shots 21 to 25 spread wide. Until the first
/// cycle is complete the unit keeps its own bullet.
/// </summary>
public sealed class 词条_200011_PlantDos() : BurstAffix(200011, "PlantDos", AffixFlags.Default)
{
    private const int Frenzy = 20;
    private const int Cycle = 25;

    public int 攻击次数;

    protected override IEnumerable<float> Delays => [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f];

    protected override void Shot()
    {
        攻击次数++;
        if (攻击次数 == Frenzy)
        {
            SetBullet(预制体.子弹_EMP_大扩散);
            狂暴攻击();
        }
        else if (攻击次数 >= Cycle)
        {
            攻击次数 = 0;
            SetBullet(预制体.子弹_EMP);
        }
    }

    private void 狂暴攻击() => Burst();

    private void SetBullet(Template? bullet)
    {
        if (攻击属性 is { } weapon)
        {
            weapon.子弹 = bullet;
        }
    }
}
