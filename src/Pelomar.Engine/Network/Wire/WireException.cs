namespace Pelomar.Engine;

/// <summary>Bytes that do not form the expected value, or a value that has no encoding.</summary>
public sealed class WireException(string message) : Exception(message);
