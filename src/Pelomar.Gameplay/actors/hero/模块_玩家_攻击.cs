namespace Pelomar.Gameplay;

/// <summary>The hero's aim.</summary>
public sealed class 模块_玩家_攻击 : NetworkComponent
{
    /// <summary>The local hero's skill cool-down, from 0 to 1 when it is ready.</summary>
    public static float 角色技能cd百分比_本地 = 1f;

    public Vector2 瞄准方向;

    [Synced] public Vector2 目标 { get; set => Set(ref field, value); }
}
