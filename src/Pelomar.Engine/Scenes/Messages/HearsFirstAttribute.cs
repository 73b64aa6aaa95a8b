namespace Pelomar.Engine;

/// <summary>Makes a message handler run before the unmarked ones on its object, whatever the component order.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HearsFirstAttribute : Attribute;
