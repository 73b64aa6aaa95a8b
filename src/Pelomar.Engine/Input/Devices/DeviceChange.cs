namespace Pelomar.Engine;

/// <summary>What happened to an input device.</summary>
public enum DeviceChange
{
    Added,
    Removed,
    Reconfigured,
}
