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
    // Sample frames per channel promised before the samples exist; −1 when only making them tells.
    int knownFrames = -1;

    AudioClip(string name, float[] samples, int channels, int sampleRate) : base(name)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels));
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        this.samples = samples;
        this.channels = channels;
        this.sampleRate = sampleRate;
    }

    AudioClip(string name, Func<AudioClip> render, int frames = -1, int channels = 1, int sampleRate = 1) : base(name)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels));
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        samples = Array.Empty<float>();
        this.channels = channels;
        this.sampleRate = sampleRate;
        knownFrames = frames;
        this.render = render;
        if (AudioPlayback.Device.PlaysSamples) ahead = Task.Run(render);
    }

    /// <summary>
    /// A clip whose samples are made when first needed, so loading a scene that holds many synthesised
    /// sounds costs the frame nothing. Where a sound device plays them, they are made ahead on a worker
    /// (the render must touch no engine state), so a first play never stalls a frame either.
    /// </summary>
    public static AudioClip Deferred(string name, Func<AudioClip> render) => new(name, render);

    /// <summary>
    /// A deferred clip whose shape is known before its samples exist, so its length, frames, channels and
    /// rate never make them: a long sound that nothing listens to (the headless host) costs nothing.
    /// </summary>
    public static AudioClip Deferred(string name, int frames, int channels, int sampleRate, Func<AudioClip> render)
    {
        if (frames < 0) throw new ArgumentOutOfRangeException(nameof(frames));
        return new AudioClip(name, render, frames, channels, sampleRate);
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

    public int Channels => Known ? channels : Rendered().channels;
    public int SampleRate => Known ? sampleRate : Rendered().sampleRate;

    /// <summary>Whether the samples exist yet (a deferred clip makes them on first use).</summary>
    public bool IsRendered => render == null;

    /// <summary>The samples are still being made ahead on a worker: asking for them now would wait.</summary>
    internal bool IsMakingAhead => ahead != null && !ahead.IsCompleted;

    /// <summary>Sample frames per channel.</summary>
    public int Frames => Known ? knownFrames : Rendered().samples.Length / channels;

    bool Known => render != null && knownFrames >= 0;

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
