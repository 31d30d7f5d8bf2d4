namespace Arcade.Engine;

/// <summary>
/// A sound held in memory: interleaved float samples in −1..1 at a sample rate. Devices receive it as
/// 16-bit PCM WAV bytes.
/// </summary>
public sealed class AudioClip : EngineObject
{
    readonly float[] samples;

    AudioClip(string name, float[] samples, int channels, int sampleRate) : base(name)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels));
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        this.samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    /// <summary>A mono clip over the given samples (kept, not copied).</summary>
    public static AudioClip FromSamples(string name, float[] mono, int sampleRate) => new(name, mono, 1, sampleRate);

    /// <summary>A clip over interleaved samples (kept, not copied).</summary>
    public static AudioClip FromSamples(string name, float[] interleaved, int channels, int sampleRate)
        => new(name, interleaved, channels, sampleRate);

    /// <summary>A clip from interleaved 16-bit PCM.</summary>
    public static AudioClip FromPcm16(string name, ReadOnlySpan<short> interleaved, int channels, int sampleRate)
    {
        var converted = new float[interleaved.Length];
        for (int i = 0; i < converted.Length; i++) converted[i] = interleaved[i] / 32768f;
        return new AudioClip(name, converted, channels, sampleRate);
    }

    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Sample frames per channel.</summary>
    public int Frames => samples.Length / Channels;

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Interleaved samples; the clip's own array, so read it, do not change it.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>The clip as a 16-bit PCM WAV file.</summary>
    public byte[] ToWav() => WavWriter.Write(samples, Channels, SampleRate);

    internal override void OnAssetDestroyed() => AudioPlayback.Device.Forget(this);
}
