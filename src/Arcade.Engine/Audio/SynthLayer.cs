namespace Arcade.Engine;

/// <summary>
/// One part of a sound, built in samples of its own: waves and noise added, then filtered, modulated and
/// shaped, and finally mixed into its <see cref="SynthBuffer"/> at the layer's start time.
/// </summary>
public sealed class SynthLayer
{
    readonly SynthBuffer target;
    readonly int offset;
    readonly float[] samples;

    internal SynthLayer(SynthBuffer target, int offset, int length)
    {
        this.target = target;
        this.offset = offset;
        samples = new float[length];
    }

    public SynthLayer Tone(in SynthOscillator oscillator, float gain = 1f)
    {
        oscillator.Render(samples, target.SampleRate, gain);
        return this;
    }

    public SynthLayer Noise(in SynthNoise noise, float gain = 1f)
    {
        noise.Render(samples, gain);
        return this;
    }

    public SynthLayer Filter(in SynthFilter filter)
    {
        filter.Apply(samples, target.SampleRate);
        return this;
    }

    /// <summary>Swells and dips the loudness with a slow wave: between 1 − <paramref name="depth"/> and 1 (tremolo, an engine's firing pulse).</summary>
    public SynthLayer Modulate(in SynthOscillator wave, float depth)
    {
        var lfo = new float[samples.Length];
        wave.Render(lfo, target.SampleRate, 1f);
        float d = Mathf.Clamp01(depth);
        for (int i = 0; i < samples.Length; i++) samples[i] *= 1f - d * 0.5f * (1f - lfo[i]);
        return this;
    }

    public SynthLayer Shape(in SynthEnvelope envelope)
    {
        envelope.Apply(samples, target.SampleRate);
        return this;
    }

    /// <summary>Adds the layer × <paramref name="gain"/> into the sound at the layer's start time.</summary>
    public void Mix(float gain = 1f) => SynthMix.Add(target.Samples.AsSpan(offset), samples, gain);
}
