namespace Pelomar.Gameplay;

/// <summary>Under the tower-defence rules a placed unit is a wall; the newest one gives way if it shuts the route.</summary>
public sealed class 词条_100001_传统塔防 : Trait
{
    public static SceneObject? 最新放置单位;

    /// <summary>The navigation obstacle of <see cref="最新放置单位"/>.</summary>
    public static SceneObject? 最新碰撞映射;
}
