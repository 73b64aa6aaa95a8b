namespace Pelomar.Gameplay;

/// <summary>The peacock spreads its tail every 30 seconds and heals every friend nearby by 200.</summary>
public sealed class 词条_149_孔雀大开屏 : AuraEffect
{
    public float 治疗量 = 200f;

    public 词条_149_孔雀大开屏() => 光环范围 = 3.6f;

    public void 治疗光环()
    {
        if (!CarrierHasDied)
        {
            AffectFriends();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Every(0f, 30f, 治疗光环);
    }

    protected override void Affect(模块_光环.距离单元 unit) => unit.单位.Send(消息.受到治疗, 治疗量);
}
