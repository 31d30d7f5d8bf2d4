namespace Arcade.Game;

public static partial class SoundRecipes
{
    /// <summary>A payout: three quick rising chimes over a bright shimmer of noise.</summary>
    static AudioClip Claim()
    {
        var s = new SynthBuffer(0.7f);
        Chime(s, 0f, 0.2f, Note(84), 0.12f);
        Chime(s, 0.07f, 0.2f, Note(88), 0.12f);
        Chime(s, 0.14f, 0.55f, Note(91), 0.4f);
        s.Layer(0.02f, 0.5f).Noise(new SynthNoise(47)).Filter(SynthFilter.Band(6000f, 12000f))
            .Shape(SynthEnvelope.Strike(0.01f, 0.3f)).Mix(0.12f);
        return s.ToClip("Claim", 0.7f);
    }

    /// <summary>The roulette pin passing a section edge: a short dry peg click.</summary>
    static AudioClip RouletteTick()
    {
        var s = new SynthBuffer(0.05f);
        Click(s, 0f, 0.003f, 53, 1800f, 7000f, 0.5f);
        s.Layer(0f).Tone(new SynthOscillator(Sine, 2600f, 2100f, 0.01f)).Shape(SynthEnvelope.Strike(0.0005f, 0.015f)).Mix(0.3f);
        return s.ToClip("RouletteTick", 0.35f);
    }
}
