namespace Pelomar.Gameplay;

/// <summary>
/// What a partner may claim at most at a steady rate, however fast its own clock runs. What it has not yet claimed is
/// kept up to a store, for reports that a poor line delivers all at once. The rate runs on the host's unscaled time,
/// since co-op plays at normal speed and a player's pick stops only that player's clock, while the other plays on.
/// </summary>
/// <param name="startsFull">Whether the store is full before the first claim, as for a skill that begins ready.</param>
public sealed class Allowance(bool startsFull = false)
{
    /// <summary>How long a poor line may hold a partner's reports back before it delivers them together.</summary>
    public const float HeldBack = 2f;

    // An endless store is cut down to the store's size at the first claim.
    private float kept = startsFull ? float.PositiveInfinity : 0f;
    private float last;

    /// <summary>
    /// A store for reports that come at a steady rate: as many as a poor line holds back, and the least at least.
    /// </summary>
    public static float StoreFor(float perSecond, float least) => Math.Max(least, perSecond * HeldBack);

    /// <summary>Gives as much of what is wanted as the store holds.</summary>
    public float Take(float wanted, float perSecond, float store)
    {
        Refill(perSecond, store);
        var given = Math.Clamp(wanted, 0f, kept);
        kept -= given;
        return given;
    }

    /// <summary>Gives all of what is wanted, or nothing and keeps the store.</summary>
    public bool TryTake(float wanted, float perSecond, float store)
    {
        Refill(perSecond, store);
        if (wanted > kept)
        {
            return false;
        }

        kept -= wanted;
        return true;
    }

    /// <summary>Puts back a claim that turned out to cost nothing.</summary>
    public void GiveBack(float amount) => kept += amount;

    private void Refill(float perSecond, float store)
    {
        var now = Clock.RealTime;
        kept = Math.Min(store, kept + (Math.Max(now - last, 0f) * perSecond));
        last = now;
    }
}
