namespace Pelomar.Gameplay;

/// <summary>Counts its unit's death on the wave display.</summary>
public sealed class 模块_击杀数增加 : Component
{
    private void 死亡触发() => SceneObject.Find("UI")?.Get<模块_波次倒计时UI>()?.击杀数 += 1;
}
