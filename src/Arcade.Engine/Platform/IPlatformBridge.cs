using System.ComponentModel;
using System.Diagnostics;

namespace Arcade.Engine;

/// <summary>Native platform features the game asks about; the desktop has none of them.</summary>
public interface IPlatformBridge
{
    bool IsPackageInstalled(string name);
    void SetWifi(bool enabled);
    int CallNative(string call);
}
