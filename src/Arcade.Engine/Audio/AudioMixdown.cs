using System.Runtime.InteropServices;

namespace Arcade.Engine;

/// <summary>
/// What a listener would have heard through the headless device: every sound mixed into one mono track at
/// its effective volume, frame by frame of real time, silence while sound is held. Tests measure it or write
/// it out as a WAV file.
/// </summary>
public sealed class AudioMixdown
{
    readonly List<float> samples = new();
    double owed;

    internal AudioMixdown(int sampleRate)
    {
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        SampleRate = sampleRate;
    }

    public int SampleRate { get; }

    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(samples);

    public float Seconds => (float)samples.Count / SampleRate;

    /// <summary>The track as a 16-bit mono WAV file.</summary>
    public byte[] ToWav() => WavWriter.Write(Samples, 1, SampleRate);

    /// <summary>Room for <paramref name="elapsed"/> more seconds, silent so far: the span the voices mix into.</summary>
    internal Span<float> Extend(float elapsed)
    {
        owed += Math.Max(elapsed, 0f) * SampleRate;
        int count = (int)owed;
        owed -= count;
        int start = samples.Count;
        CollectionsMarshal.SetCount(samples, start + count);
        var added = CollectionsMarshal.AsSpan(samples).Slice(start, count);
        added.Clear();
        return added;
    }
}
