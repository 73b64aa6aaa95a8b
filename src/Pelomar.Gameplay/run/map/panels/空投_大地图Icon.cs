namespace Pelomar.Gameplay;

/// <summary>The supply level on the big map, aflame once it is full.</summary>
public sealed class 空投_大地图Icon : SupplyDisplay
{
    [Authored] public SceneObject 火焰特效 = null!;

    public override void 满级检测() => 火焰特效.SetActive(当前补给等级 >= FullLevel);
}
