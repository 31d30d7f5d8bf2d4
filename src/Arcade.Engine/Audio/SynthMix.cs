namespace Arcade.Engine;

/// <summary>Mixing and level control for synthesised samples.</summary>
public static class SynthMix
{
    /// <summary>The loudest a finished sound may be, leaving headroom below full scale.</summary>
    public const float MaxPeak = 0.9f;

    /// <summary>Adds <paramref name="from"/> × <paramref name="gain"/> into <paramref name="into"/>, as far as both reach.</summary>
    public static void Add(Span<float> into, ReadOnlySpan<float> from, float gain)
    {
        int n = Math.Min(into.Length, from.Length);
        for (int i = 0; i < n; i++) into[i] += from[i] * gain;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        for (int i = 0; i < samples.Length; i++) peak = MathF.Max(peak, MathF.Abs(samples[i]));
        return peak;
    }

    /// <summary>Rounds off loud samples (tanh): more <paramref name="drive"/> is more punch and grit; the result stays inside −1..1.</summary>
    public static void SoftClip(Span<float> samples, float drive)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * drive);
    }

    /// <summary>Scales the samples so the loudest is <paramref name="peak"/>, never above <see cref="MaxPeak"/>.</summary>
    public static void Normalize(Span<float> samples, float peak = MaxPeak)
    {
        float current = Peak(samples);
        if (current <= 0f) return;
        float target = Mathf.Clamp(peak, 0f, MaxPeak);
        float scale = target / current;
        // The clamp only catches rounding: no sample may end a hair above the target.
        for (int i = 0; i < samples.Length; i++) samples[i] = Mathf.Clamp(samples[i] * scale, -target, target);
    }
}
