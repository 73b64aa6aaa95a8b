namespace Pelomar.Gameplay;

/// <summary>The store could not do what it was asked.</summary>
public sealed class StoreException(int code, string message) : Exception(message)
{
    public const int Other = 0;
    public const int NotSetUp = 1;
    public const int NotLoggedIn = 2;
    public const int NotFound = 3;
    public const int Storage = 4;

    public int Code { get; } = code;
}
