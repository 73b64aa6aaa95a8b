namespace Pelomar.Gameplay;

/// <summary>Heals nearby friends once a second.</summary>
public sealed class 模块_光环_治疗 : AuraEffect
{
    public float 治疗量 = 5f;

    protected override void OnStart()
    {
        base.OnStart();
        Every(0f, 1f, 治疗光环);
    }

    protected override void Affect(模块_光环.距离单元 unit) => unit.单位.Send(消息.受到治疗, 治疗量);

    private void 治疗光环() => AffectFriends();
}
