namespace Pelomar.Engine;

/// <summary>The world's obstacles that are switched on.</summary>
internal sealed class ObstacleRegister : EngineService
{
    public List<NavigationObstacle> All { get; } = [];
}
