namespace Pelomar.Desktop;

/// <summary>No window can be opened here. The message is one line for the player.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Cannot open a window: {reason}");
