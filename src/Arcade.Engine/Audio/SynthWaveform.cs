/*
 * Selects the formula SynthOscillator computes for each sample; Saw is handled by that switch's
 * default arm.
 */
namespace Arcade.Engine;

public enum SynthWaveform
{
    Sine,
    Square,
    Triangle,
    Saw,
}
