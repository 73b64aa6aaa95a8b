namespace Pelomar.Gameplay;

/// <summary>
/// Keeps one gatling wasp, for 2 of its owner's power at placement. After the first wait a lost wasp is replaced as
/// soon as it is missed: the countdown is never wound up again.
/// </summary>
public sealed class 词条_237_加特林黄蜂() : TroopNest(237, nameof(词条_237_加特林黄蜂))
{
    public const float PowerCost = 2f;

    protected override Template Troop => 预制体.加特林黄蜂;

    protected override float NextCountdown => 当前孵化时间;

    protected override void Apply()
    {
        base.Apply();
        ChargeOwner(PowerCost);
    }
}
