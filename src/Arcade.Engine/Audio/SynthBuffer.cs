namespace Arcade.Engine;

/// <summary>
/// A mono sound under construction: layers mixed in at their start times, then levelled into a clip.
/// Everything is computed from its inputs alone, so a recipe gives the same samples on every run.
/// </summary>
public sealed class SynthBuffer
{
    public const int DefaultSampleRate = 44100;

    public SynthBuffer(float seconds, int sampleRate = DefaultSampleRate)
    {
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        SampleRate = sampleRate;
        Samples = new float[Math.Max(1, (int)MathF.Round(seconds * sampleRate))];
    }

    public int SampleRate { get; }

    /// <summary>The mix so far.</summary>
    public float[] Samples { get; }

    public float Seconds => (float)Samples.Length / SampleRate;

    /// <summary>A new layer starting <paramref name="at"/> seconds in, <paramref name="length"/> seconds long (cut at the sound's end).</summary>
    public SynthLayer Layer(float at, float length)
    {
        int offset = Math.Clamp((int)MathF.Round(at * SampleRate), 0, Samples.Length);
        int count = Math.Clamp((int)MathF.Round(length * SampleRate), 0, Samples.Length - offset);
        return new SynthLayer(this, offset, count);
    }

    /// <summary>A new layer from <paramref name="at"/> seconds to the end of the sound.</summary>
    public SynthLayer Layer(float at) => Layer(at, Seconds - at);

    public SynthBuffer SoftClip(float drive)
    {
        SynthMix.SoftClip(Samples, drive);
        return this;
    }

    /// <summary>Scales the mix so its loudest sample is <paramref name="peak"/> (at most <see cref="SynthMix.MaxPeak"/>) and wraps it as a clip.</summary>
    public AudioClip ToClip(string name, float peak = SynthMix.MaxPeak)
    {
        SynthMix.Normalize(Samples, peak);
        return AudioClip.FromSamples(name, Samples, SampleRate);
    }

    /// <summary>
    /// A clip that repeats without a seam, exactly <paramref name="loopSeconds"/> long: whatever sounds past
    /// the loop point (the tails of its last notes) is folded back onto the start, where a repeat would
    /// still hear it ringing. Levelled like <see cref="ToClip"/>.
    /// </summary>
    public AudioClip ToLoopClip(string name, float loopSeconds, float peak = SynthMix.MaxPeak)
    {
        int length = Math.Clamp((int)MathF.Round(loopSeconds * SampleRate), 1, Samples.Length);
        var loop = new float[length];
        for (int i = 0; i < Samples.Length; i++) loop[i % length] += Samples[i];
        SynthMix.Normalize(loop, peak);
        return AudioClip.FromSamples(name, loop, SampleRate);
    }
}
