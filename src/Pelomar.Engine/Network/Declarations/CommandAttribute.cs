namespace Pelomar.Engine;

/// <summary>A method that the object's owner runs on the host, through <see cref="Network.Call(Action)"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute : Attribute
{
    /// <summary>Only the host may send it, whoever owns the object.</summary>
    public bool HostOnly { get; init; }
}
