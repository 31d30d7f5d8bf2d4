namespace Arcade.Engine;

/// <summary>
/// A periodic wave. Its frequency holds at <see cref="StartHz"/> for <see cref="GlideDelay"/> seconds, then
/// glides (evenly in pitch) to <see cref="EndHz"/> over <see cref="GlideSeconds"/> and holds there. Square
/// and saw are band-limited at their jumps, so high notes do not alias into hiss.
/// </summary>
public readonly struct SynthOscillator
{
    public SynthOscillator(SynthWaveform waveform, float hz) : this(waveform, hz, hz, 0f) { }

    public SynthOscillator(SynthWaveform waveform, float startHz, float endHz, float glideSeconds, float glideDelay = 0f)
    {
        Waveform = waveform;
        StartHz = MathF.Max(startHz, 0.01f);
        EndHz = MathF.Max(endHz, 0.01f);
        GlideSeconds = MathF.Max(glideSeconds, 0f);
        GlideDelay = MathF.Max(glideDelay, 0f);
    }

    public SynthWaveform Waveform { get; }
    public float StartHz { get; }
    public float EndHz { get; }
    public float GlideSeconds { get; }
    public float GlideDelay { get; }

    /// <summary>The same wave with every frequency multiplied: a harmonic, a detuned double.</summary>
    public SynthOscillator Times(float ratio) => new(Waveform, StartHz * ratio, EndHz * ratio, GlideSeconds, GlideDelay);

    public float FrequencyAt(float seconds)
    {
        float t = seconds - GlideDelay;
        if (t <= 0f) return StartHz;
        if (t >= GlideSeconds) return EndHz;
        return StartHz * MathF.Pow(EndHz / StartHz, t / GlideSeconds);
    }

    /// <summary>Adds the wave × <paramref name="gain"/> into the samples; the first sample is time 0 and phase 0.</summary>
    public void Render(Span<float> into, int sampleRate, float gain)
    {
        double phase = 0;
        for (int i = 0; i < into.Length; i++)
        {
            double step = FrequencyAt((float)i / sampleRate) / sampleRate;
            into[i] += gain * Sample(phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
    }

    float Sample(double phase, double step) => Waveform switch
    {
        SynthWaveform.Sine => MathF.Sin((float)(phase * 2.0 * Math.PI)),
        SynthWaveform.Square => (float)((phase < 0.5 ? 1.0 : -1.0) + Blep(phase, step) - Blep((phase + 0.5) % 1.0, step)),
        SynthWaveform.Triangle => (float)(phase < 0.5 ? 4.0 * phase - 1.0 : 3.0 - 4.0 * phase),
        _ => (float)(2.0 * phase - 1.0 - Blep(phase, step)),
    };

    /// <summary>The polynomial correction that rounds off a jump lying within one sample of the phase.</summary>
    static double Blep(double phase, double step)
    {
        if (phase < step)
        {
            double t = phase / step;
            return t + t - t * t - 1.0;
        }
        if (phase > 1.0 - step)
        {
            double t = (phase - 1.0) / step;
            return t * t + t + t + 1.0;
        }
        return 0.0;
    }
}
