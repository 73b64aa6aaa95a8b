namespace Pelomar.Engine;

/// <summary>A method that the host runs on both peers, through <see cref="Network.Call(Action)"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute : Attribute;
