namespace Pelomar.Content;

/// <summary>The sounds and puffs of building, demolishing and getting up again.</summary>
public sealed class BuildFeedback : Component
{
    private int placedBefore;
    private bool wasBuilding;

    protected override void OnStart()
    {
        Require<监听_建造模式切换>().触发建造模式.Add(OnBuildMode);
        Partners.战斗事件.事件_信息模式拆除.Add(OnDemolished);
        Partners.战斗事件.事件_玩家复活.Add(this, () => Audio.Play(Sounds.Revive));
    }

    private void OnBuildMode(bool isOn)
    {
        if (isOn && !wasBuilding)
            Audio.Play(Sounds.BuildMode);
        else if (!isOn && wasBuilding && placedBefore == 建造系统.放置数量)
            Audio.Play(建造系统.是否能建造 ? Sounds.Back : Sounds.Refuse);

        (wasBuilding, placedBefore) = (isOn, 建造系统.放置数量);
    }

    private void OnDemolished(SceneObject unit)
    {
        Audio.Play(Sounds.Demolish);
        粒子对象池.Play(Effects.机械残骸, unit.Position);
    }
}
