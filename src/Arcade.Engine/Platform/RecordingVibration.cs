/*
 * Appends each requested duration in call order, keeping zero, negative and repeated values.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Arcade.Engine;

public sealed class RecordingVibration : IVibration
{
    public List<long> Durations { get; } = new();

    public void Vibrate(long milliseconds) => Durations.Add(milliseconds);
}
