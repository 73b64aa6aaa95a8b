namespace Pelomar.Gameplay;

/// <summary>
/// Every tenth kill of its carrier calls in an airdrop, for the carrier's player, where the victim fell; on the host or
/// offline only.
/// </summary>
public sealed class 词条_100131_信号弹() : Perk(100131, "信号弹")
{
    public int 计数;

    private const int KillsPerDrop = 10;

    protected override void Apply() => 战斗事件.事件_单位击杀.Add(单位击杀);

    private void 单位击杀(SceneObject? 击杀者, SceneObject 被击杀者)
    {
        if (击杀者 == Owner)
        {
            计数++;
        }

        if (计数 < KillsPerDrop)
        {
            return;
        }

        计数 = 0;

        // The airdrop fights for the hero's player, and takes that player's run bonuses, as a unit that a unit makes does.
        词条函数.召唤.召唤无母体单位(预制体.临时信天翁空投, Owner, 被击杀者.Position);
    }
}
