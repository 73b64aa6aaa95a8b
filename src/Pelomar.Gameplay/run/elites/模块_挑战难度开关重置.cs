namespace Pelomar.Gameplay;

/// <summary>Clears the older map's challenge switch once the level's first objects have read it.</summary>
public sealed class 模块_挑战难度开关重置 : Component
{
    protected override void OnStart() => After(0.05f, 延迟重置);

    public void 延迟重置() => Partners.Get<随机地图控制>().当前难度开关 = false;
}
