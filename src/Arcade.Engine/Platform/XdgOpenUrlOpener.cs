using System.ComponentModel;
using System.Diagnostics;

namespace Arcade.Engine;

/// <summary>
/// Starts xdg-open with the parsed, normalised URL as its one argument (no shell, so nothing in the URL is
/// interpreted). A URL that may not be opened, or a missing xdg-open, gives a warning.
/// </summary>
public sealed class XdgOpenUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        var uri = OpenableUrl.Parse(url, Platform.StoreScheme);
        if (uri == null)
        {
            Log.Warning($"OpenUrl: refused '{url}'");
            return;
        }
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(uri.ToString());
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"OpenUrl: could not start xdg-open ({e.Message})");
        }
    }
}
