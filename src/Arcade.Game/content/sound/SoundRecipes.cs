namespace Arcade.Game;

/// <summary>
/// The game's sounds, synthesised when each first plays: short, enveloped, with a little pitch movement and
/// layered partials. Each builds the same samples on every run.
/// </summary>
public static partial class SoundRecipes
{
    /// <summary>Every sound by resource path.</summary>
    public static readonly (string Path, Func<AudioClip> Build)[] All =
    {
        ("Sounds/progress_sample", ProgressSample),
        ("Sounds/Button", Button),
        ("Sounds/Tap", Tap),
        ("Sounds/Coin", Coin),
        ("Sounds/Reload", Reload),
        ("Sounds/Shoot", Shoot),
        ("Sounds/Engine", Engine),
        ("Sounds/Merge", Merge),
        ("Sounds/Clear", Clear),
        ("Sounds/Failed", Failed),
        ("Sounds/Claim", Claim),
        ("Sounds/RouletteTick", RouletteTick),
    };

    /// <summary>The sounds that loop, by resource path, with their length in sample frames (known before they are made).</summary>
    public static readonly (string Path, int Frames, Func<AudioClip> Build)[] Loops =
    {
        ("Sounds/Music", MusicFrames, Music),
    };

    public static void Register(ResourceRegistry r)
    {
        foreach (var (path, build) in All) r.Asset(path, () => AudioClip.Deferred(path.Substring(path.LastIndexOf('/') + 1), build));
        foreach (var (path, build) in Prizes) r.Asset(path, () => AudioClip.Deferred(path.Substring(path.LastIndexOf('/') + 1), build));
        foreach (var (path, frames, build) in Loops)
            r.Asset(path, () => AudioClip.Deferred(path.Substring(path.LastIndexOf('/') + 1), frames, 1, SynthBuffer.DefaultSampleRate, build));
    }

    const SynthWaveform Sine = SynthWaveform.Sine;
    const SynthWaveform Square = SynthWaveform.Square;
    const SynthWaveform Triangle = SynthWaveform.Triangle;
    const SynthWaveform Saw = SynthWaveform.Saw;

    /// <summary>Equal-tempered pitch of a MIDI note number (69 is A4, 440 Hz).</summary>
    static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>A short burst of filtered noise: the click at the front of a tap, a shot or a clack.</summary>
    static void Click(SynthBuffer s, float at, float decay, int seed, float highPassHz, float lowPassHz, float gain)
        => s.Layer(at, decay * 2f).Noise(new SynthNoise(seed)).Filter(SynthFilter.Band(highPassHz, lowPassHz))
            .Shape(SynthEnvelope.Strike(0.0005f, decay)).Mix(gain);
}
