namespace Pelomar.Gameplay;

/// <summary>In tower defence a placed unit is a wall; the newest gives way if it shuts the route.</summary>
public sealed class 词条_100001_传统塔防 : Trait
{
    public static SceneObject? 最新放置单位;

    /// <summary>The navigation obstacle of <see cref="最新放置单位"/>.</summary>
    public static SceneObject? 最新碰撞映射;
}
