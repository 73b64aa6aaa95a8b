namespace Pelomar.Gameplay;

/// <summary>Fires one huge bee missile instead of its own shots, and gives up a ten-shot burst if it has one.</summary>
public sealed class 词条_138_超大蜜蜂导弹() : BulletSwapAffix(138, "超大蜜蜂导弹")
{
    // The ten-shot burst, which the big missile replaces.
    private const string TenShotBurst = "词条_100027_十连发";

    protected override Template? Bullet => 预制体.子弹_超大蜜蜂导弹伤害1000;

    protected override void Apply()
    {
        base.Apply();
        foreach (var component in Owner.Components)
        {
            if (component.GetType().Name == TenShotBurst)
            {
                component.Detach();
            }
        }
    }
}
