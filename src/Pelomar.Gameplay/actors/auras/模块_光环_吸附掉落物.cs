namespace Pelomar.Gameplay;

/// <summary>
/// Marks a unit as a collector of drops. It pulls nothing itself: pickups fly to the hero on their own.
/// </summary>
public sealed class 模块_光环_吸附掉落物 : Component
{
    public float 光环范围;
    public float 吸附速度 = 1f;
}
