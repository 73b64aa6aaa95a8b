namespace Pelomar.Engine;

/// <summary>
/// A property whose value the host shares: <c>[Synced] public int Score { get; set => Set(ref field, value); }</c>.
/// A list or record is sent when it is assigned, not when it is changed in place.
/// </summary>
/// <param name="hook">A method that takes the new value, or the old and the new, whenever it changes.</param>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SyncedAttribute(string? hook = null) : Attribute
{
    public string? Hook { get; } = hook;
}
