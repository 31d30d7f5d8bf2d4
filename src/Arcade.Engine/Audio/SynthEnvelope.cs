namespace Arcade.Engine;

/// <summary>
/// Loudness over a note, in seconds: a straight rise to full over <see cref="Attack"/>, a natural
/// (exponential) fall to <see cref="Sustain"/> (0..1) over <see cref="Decay"/>, and a fade to silence over the
/// note's last <see cref="Release"/> seconds. The note lasts as long as the samples it shapes.
/// </summary>
public readonly struct SynthEnvelope
{
    const float Steepness = 5f;

    public SynthEnvelope(float attack, float decay, float sustain, float release)
    {
        Attack = MathF.Max(attack, 0f);
        Decay = MathF.Max(decay, 0f);
        Sustain = Mathf.Clamp01(sustain);
        Release = MathF.Max(release, 0f);
    }

    /// <summary>A struck sound: up in <paramref name="attack"/>, then dying away over <paramref name="decay"/>.</summary>
    public static SynthEnvelope Strike(float attack, float decay) => new(attack, decay, 0f, 0f);

    public float Attack { get; }
    public float Decay { get; }
    public float Sustain { get; }
    public float Release { get; }

    public float LevelAt(float seconds, float noteLength)
    {
        float level = seconds < Attack ? seconds / Attack : DecayLevel(seconds - Attack);
        float releaseStart = noteLength - Release;
        if (Release <= 0f || seconds <= releaseStart) return level;
        return level * Fall(MathF.Min((seconds - releaseStart) / Release, 1f));
    }

    /// <summary>Multiplies the samples by the envelope of a note as long as they are.</summary>
    public void Apply(Span<float> samples, int sampleRate)
    {
        float length = (float)samples.Length / sampleRate;
        for (int i = 0; i < samples.Length; i++) samples[i] *= LevelAt((float)i / sampleRate, length);
    }

    float DecayLevel(float sinceAttack)
    {
        if (sinceAttack >= Decay) return Sustain;
        return Sustain + (1f - Sustain) * Fall(sinceAttack / Decay);
    }

    /// <summary>1 at 0, 0 at 1, falling fast first like a struck string.</summary>
    static float Fall(float x)
    {
        float floor = MathF.Exp(-Steepness);
        return (MathF.Exp(-Steepness * x) - floor) / (1f - floor);
    }
}
