namespace Pelomar.Gameplay;

/// <summary>An enemy's difficulty level.</summary>
public sealed class 模块_难度等级 : Component
{
    /// <summary>The level that the wave table sets.</summary>
    public int 设定等级;
}
