using System.ComponentModel;
using System.Diagnostics;

namespace Arcade.Engine;

public interface IVibration
{
    void Vibrate(long milliseconds);
}

/// <summary>The desktop has nothing to vibrate: does nothing, logs nothing.</summary>
public sealed class NoVibration : IVibration
{
    public void Vibrate(long milliseconds) { }
}

public sealed class RecordingVibration : IVibration
{
    public List<long> Durations { get; } = new();

    public void Vibrate(long milliseconds) => Durations.Add(milliseconds);
}

/// <summary>Hands an already checked URL to the system's handler.</summary>
public interface IUrlOpener
{
    void Open(string url);
}

/// <summary>
/// Starts xdg-open with the URL as its one argument (no shell, so nothing in the URL is interpreted).
/// A missing xdg-open gives a warning.
/// </summary>
public sealed class XdgOpenUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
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

public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Urls { get; } = new();

    public void Open(string url) => Urls.Add(url);
}

/// <summary>Native platform features the game asks about; the desktop has none of them.</summary>
public interface IPlatformBridge
{
    bool IsPackageInstalled(string name);
    void SetWifi(bool enabled);
    int CallNative(string call);
}

public sealed class DesktopPlatformBridge : IPlatformBridge
{
    public bool IsPackageInstalled(string name) => false;

    public void SetWifi(bool enabled) => Log.Warning($"Platform: SetWifi({enabled}) is not available on the desktop");

    public int CallNative(string call) => 0;
}
