namespace Pelomar.Engine;

/// <summary>Marks a reference that every template or scene must set. The content check reports it when unset.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
