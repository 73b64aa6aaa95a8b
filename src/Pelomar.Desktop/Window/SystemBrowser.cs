/*
 * Opens a page through the system shell, logging a Win32Exception as a warning.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Pelomar.Desktop;

/// <summary>Hands web pages to the player's browser.</summary>
internal static class SystemBrowser
{
    public static void Open(Uri page)
    {
        try
        {
            // Start returns null when the shell starts no new process.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not open a browser: {failure.Message}");
        }
    }
}
