namespace Pelomar.Gameplay;

/// <summary>
/// Scenery that stands on the field and never moves, drawn among the units as they are among themselves: in front of
/// those above it and behind those below.
/// </summary>
public sealed class StandsAmongUnits : Component
{
    protected override void OnStart()
    {
        var above = 0f;
        for (var level = Owner.Parent; level is not null; level = level.Parent)
        {
            above += level.Depth;
        }

        Owner.Depth = 模块_基本属性.DepthAt(Owner.Position.Y) - above;
    }
}
