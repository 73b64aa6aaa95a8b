namespace Pelomar.Gameplay;

/// <summary>
/// Every projectile is joined at once by seven more, each aimed like it and then turned, so that a single shot becomes
/// eight directions 45° apart. It goes by the fan's older name.
/// </summary>
public sealed class 词条_100052_8发散射() : Affix(100046, "三发散射", AffixFlags.DefaultVisible)
{
    private static readonly float[] Turns = [45f, 90f, 135f, -45f, -90f, -135f, 180f];

    private void 攻击发动()
    {
        foreach (var turn in Turns)
        {
            Turned(turn);
        }
    }

    // Kept from the three-way fan; nothing schedules it.
    private void 单发() => Turned(15f);

    private void Turned(float degrees)
    {
        if (攻击模块?.攻击() is { } shot)
        {
            shot.Rotation += degrees;
        }
    }
}
