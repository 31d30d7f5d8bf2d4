/*
 * Answers native requests with fixed results: no package counts as installed, CallNative gives 0,
 * and SetWifi only logs a warning.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Arcade.Engine;

public sealed class DesktopPlatformBridge : IPlatformBridge
{
    public bool IsPackageInstalled(string name) => false;

    public void SetWifi(bool enabled) => Log.Warning($"Platform: SetWifi({enabled}) is not available on the desktop");

    public int CallNative(string call) => 0;
}
