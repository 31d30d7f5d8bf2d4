namespace Arcade.Engine;

/// <summary>
/// A sound held in memory: interleaved float samples in −1..1 at a sample rate. Devices receive it as
/// 16-bit PCM WAV bytes.
/// </summary>
public sealed class AudioClip : EngineObject
{
    float[] samples;
    int channels;
    int sampleRate;
    Func<AudioClip>? render;
    Task<AudioClip>? ahead;

    AudioClip(string name, float[] samples, int channels, int sampleRate) : base(name)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels));
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        this.samples = samples;
        this.channels = channels;
        this.sampleRate = sampleRate;
    }

    AudioClip(string name, Func<AudioClip> render) : base(name)
    {
        samples = Array.Empty<float>();
        channels = 1;
        sampleRate = 1;
        this.render = render;
        if (AudioPlayback.Device.PlaysSamples) ahead = Task.Run(render);
    }

    /// <summary>
    /// A clip whose samples are made when first needed, so loading a scene that holds many synthesised
    /// sounds costs the frame nothing. Where a sound device plays them, they are made ahead on a worker
    /// (the render must touch no engine state), so a first play never stalls a frame either.
    /// </summary>
    public static AudioClip Deferred(string name, Func<AudioClip> render) => new(name, render);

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

    public int Channels => Rendered().channels;
    public int SampleRate => Rendered().sampleRate;

    /// <summary>Whether the samples exist yet (a deferred clip makes them on first use).</summary>
    public bool IsRendered => render == null;

    /// <summary>Sample frames per channel.</summary>
    public int Frames => Rendered().samples.Length / channels;

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Interleaved samples; the clip's own array, so read it, do not change it.</summary>
    public ReadOnlySpan<float> Samples => Rendered().samples;

    /// <summary>The clip as a 16-bit PCM WAV file.</summary>
    public byte[] ToWav() => WavWriter.Write(Rendered().samples, channels, sampleRate);

    AudioClip Rendered()
    {
        if (render == null) return this;
        var made = ahead != null ? ahead.Result : render();
        render = null;
        ahead = null;
        samples = made.samples;
        channels = made.channels;
        sampleRate = made.sampleRate;
        return this;
    }

    internal override void OnAssetDestroyed() => AudioPlayback.Device.Forget(this);
}
