namespace Pelomar.Gameplay;

/// <summary>Names the scene object that carries a component, so that <see cref="Partners"/> can find it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LivesOnAttribute(string objectName) : Attribute
{
    public string ObjectName { get; } = objectName;
}
