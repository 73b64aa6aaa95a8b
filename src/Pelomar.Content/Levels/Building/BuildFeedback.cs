/*
 * Turns events of the build system and the battle into sounds, a burst of wreckage and short
 * announcements. OnStart subscribes the handlers; the build-mode and refusal handlers share
 * wasBuilding, which decides whether leaving build mode sounds like a cancel.
 */
namespace Pelomar.Content;

/// <summary>The sounds, puffs and words of building, refusing, demolishing and getting up again.</summary>
public sealed class BuildFeedback : Component
{
    private const float ReasonSeconds = 1.5f;

    private int placedBefore;
    private bool wasBuilding;

    protected override void OnStart()
    {
        Require<建造系统>().Refused.Add(OnRefused);
        Require<监听_建造模式切换>().触发建造模式.Add(OnBuildMode);
        Partners.战斗事件.事件_信息模式拆除.Add(OnDemolished);
        Partners.战斗事件.事件_玩家复活.Add(this, () => Audio.Play(Sounds.Revive));
    }

    private void OnBuildMode(bool isOn)
    {
        // Leaving counts as a cancel only if the placed count has not moved since the last switch:
        // opened at 4 and closed at 4 plays Back, closed at 5 stays silent.
        if (isOn && !wasBuilding)
        {
            Audio.Play(Sounds.BuildMode);
        }
        else if (!isOn && wasBuilding && placedBefore == 建造系统.放置数量)
        {
            Audio.Play(Sounds.Back);
        }

        (wasBuilding, placedBefore) = (isOn, 建造系统.放置数量);
    }

    private void OnRefused(BuildRefusal reason)
    {
        // The end of build mode that follows is no cancel.
        wasBuilding = false;
        Audio.Play(Sounds.Refuse);
        广播器.Announce(reason switch
        {
            BuildRefusal.NoPower => "战斗场景_动力不足广播",
            BuildRefusal.CoolingDown => "战斗场景_冷却中广播",
            _ => "战斗场景_无法放置广播",
        }, ReasonSeconds);
    }

    private void OnDemolished(SceneObject unit)
    {
        Audio.Play(Sounds.Demolish);
        粒子对象池.Play(Effects.机械残骸, unit.Position);
    }
}
