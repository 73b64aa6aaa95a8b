namespace Pelomar.Engine;

/// <summary>
/// The argument types that a message carries; none for a message without one. The build refuses a handler whose
/// parameter fits none of them and a send whose argument fits none. A whole number fits where a float is carried.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CarriesAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types { get; } = types;
}
