namespace Arcade.Engine;

/// <summary>One sound the headless device follows: a main playback (its channel) or a one-shot (channel −1).</summary>
internal struct RecordedVoice
{
    public AudioClip Clip;
    public int Channel;
    public float Volume;
    public float Pitch;
    public bool Loop;
    public bool Paused;
    /// <summary>Where in the clip it is, in sample frames (fractional under a pitch or rate change).</summary>
    public double Position;

    /// <summary>Adds the voice's next samples into the track (the clip's channels averaged); false once it has ended.</summary>
    public bool MixInto(Span<float> into, int sampleRate)
    {
        if (!EngineObject.IsAlive(Clip)) return false;
        var samples = Clip.Samples;
        int channels = Clip.Channels, frames = Clip.Frames;
        if (frames == 0) return false;
        double step = Pitch * Clip.SampleRate / (double)sampleRate;
        for (int i = 0; i < into.Length; i++)
        {
            if (Position >= frames)
            {
                if (!Loop) return false;
                Position %= frames;
            }
            into[i] += Volume * Frame(samples, (int)Position, channels);
            Position += step;
        }
        return Loop || Position < frames;
    }

    static float Frame(ReadOnlySpan<float> samples, int frame, int channels)
    {
        float sum = 0f;
        for (int c = 0; c < channels; c++) sum += samples[frame * channels + c];
        return sum / channels;
    }
}
