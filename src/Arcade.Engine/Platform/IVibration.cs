/*
 * Receives vibration requests from Platform.Vibrate, which raises negative durations to 0 first.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Arcade.Engine;

public interface IVibration
{
    void Vibrate(long milliseconds);
}
