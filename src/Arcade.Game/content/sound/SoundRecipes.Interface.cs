namespace Arcade.Game;

public static partial class SoundRecipes
{
    /// <summary>A soft, woody tick for a filling progress bar.</summary>
    static AudioClip ProgressSample()
    {
        var s = new SynthBuffer(0.06f);
        s.Layer(0f).Tone(new SynthOscillator(Sine, 1900f, 1500f, 0.02f)).Tone(new SynthOscillator(Sine, 3800f, 3000f, 0.02f), 0.15f)
            .Shape(SynthEnvelope.Strike(0.001f, 0.03f)).Mix();
        Click(s, 0f, 0.004f, 11, 2500f, 8000f, 0.25f);
        return s.ToClip("progress_sample", 0.35f);
    }

    /// <summary>A crisp interface click: a bright transient over a short falling pop.</summary>
    static AudioClip Button()
    {
        var s = new SynthBuffer(0.09f);
        Click(s, 0f, 0.006f, 21, 2500f, 10000f, 0.6f);
        s.Layer(0f).Tone(new SynthOscillator(Triangle, 1500f, 950f, 0.03f)).Filter(SynthFilter.LowPass(6000f))
            .Shape(SynthEnvelope.Strike(0.0008f, 0.045f)).Mix(0.6f);
        s.Layer(0f).Tone(new SynthOscillator(Sine, 440f, 260f, 0.04f)).Shape(SynthEnvelope.Strike(0.002f, 0.06f)).Mix(0.5f);
        return s.ToClip("Button", 0.6f);
    }

    /// <summary>A soft tap on the screen: a round thud with a hint of contact noise.</summary>
    static AudioClip Tap()
    {
        var s = new SynthBuffer(0.07f);
        s.Layer(0f).Tone(new SynthOscillator(Sine, 720f, 380f, 0.03f)).Tone(new SynthOscillator(Triangle, 1440f, 760f, 0.03f), 0.1f)
            .Shape(SynthEnvelope.Strike(0.001f, 0.045f)).Mix();
        Click(s, 0f, 0.008f, 31, 300f, 2500f, 0.25f);
        return s.ToClip("Tap", 0.45f);
    }

    /// <summary>A bright two-note chime, a fourth apart, the second left ringing.</summary>
    static AudioClip Coin()
    {
        var s = new SynthBuffer(0.42f);
        Chime(s, 0f, 0.1f, Note(83), 0.08f);
        Chime(s, 0.075f, 0.345f, Note(88), 0.32f);
        return s.ToClip("Coin", 0.7f);
    }

    /// <summary>A bell-like note: fundamental, octave and twelfth, nudged up to pitch as it is struck.</summary>
    static void Chime(SynthBuffer s, float at, float length, float hz, float decay)
    {
        var strike = SynthEnvelope.Strike(0.002f, decay);
        s.Layer(at, length).Tone(new SynthOscillator(Sine, hz * 0.985f, hz, 0.012f))
            .Tone(new SynthOscillator(Sine, hz * 1.97f, hz * 2f, 0.012f), 0.35f)
            .Tone(new SynthOscillator(Sine, hz * 3f), 0.08f)
            .Shape(strike).Mix();
        s.Layer(at, length).Tone(new SynthOscillator(Square, hz)).Filter(SynthFilter.LowPass(5000f))
            .Shape(SynthEnvelope.Strike(0.002f, decay * 0.5f)).Mix(0.06f);
    }
}
