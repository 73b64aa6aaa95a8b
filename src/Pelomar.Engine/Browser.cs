namespace Pelomar.Engine;

/// <summary>The system's web browser. Without a window nobody listens, and no page opens.</summary>
public static class Browser
{
    /// <summary>Raised with every address that passed the check.</summary>
    public static CallbackList<Uri> Requested => World.Service<BrowserState>().Requested;

    public static bool CanOpen(string? address) => Parse(address) is not null;

    public static void Open(string? address)
    {
        if (Parse(address) is { } page)
        {
            Requested.Raise(page);
        }
        else
        {
            Log.Warning($"Not a web address: '{address}'.");
        }
    }

    // Handed anything but a web page, the system would start whichever program claims it.
    private static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;

    private sealed class BrowserState : EngineService
    {
        public CallbackList<Uri> Requested { get; } = new();
    }
}
