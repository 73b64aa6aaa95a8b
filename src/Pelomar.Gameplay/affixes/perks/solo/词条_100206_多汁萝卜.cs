namespace Pelomar.Gameplay;

/// <summary>
/// The carrier trails poison gas: once a second of game time a cloud lands up to 0.8 off on the diagonal through it,
/// turned and sized as the carrier is. Each side lays its own clouds, so in co-op they land on the carrier itself,
/// where both players see them.
/// </summary>
public sealed class 词条_100206_多汁萝卜() : Perk(100206, "多汁萝卜", AffixFlags.Default)
{
    public float 计时器 = 1f;
    public float 当前计时器;
    public Template? 生成物;

    private const float Offset = 0.8f;

    protected override void Apply()
    {
        当前计时器 = 计时器;
        生成物 = 预制体.毒气带;
    }

    protected override void OnFrame()
    {
        当前计时器 -= Clock.Delta;

        // A fallen carrier lies a while before it goes, and leaves nothing more in that time.
        if (当前计时器 > 0f || 基本属性.HasDied)
        {
            return;
        }

        var offset = Coop.IsOnline ? 0f : Chance.Game.Range(-Offset, Offset);
        if (生成物?.Create(Position + new Vector2(offset, offset), Owner.Rotation) is { } cloud)
        {
            cloud.LocalScale = Owner.Scale;
        }

        // From the moment this cloud was due, as a timed drop counts: restarted whole, it gave away the rest of the
        // frame, so a slow frame rate or triple speed laid fewer than one a second.
        当前计时器 += 计时器;
    }
}
