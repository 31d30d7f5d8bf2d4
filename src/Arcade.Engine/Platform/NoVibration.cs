using System.ComponentModel;
using System.Diagnostics;

namespace Arcade.Engine;

/// <summary>The desktop has nothing to vibrate: does nothing, logs nothing.</summary>
public sealed class NoVibration : IVibration
{
    public void Vibrate(long milliseconds) { }
}
