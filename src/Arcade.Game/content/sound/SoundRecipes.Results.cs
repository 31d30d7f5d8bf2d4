namespace Arcade.Game;

public static partial class SoundRecipes
{
    /// <summary>A short happy fanfare: a rising major arpeggio into a ringing chord.</summary>
    static AudioClip Clear()
    {
        var s = new SynthBuffer(1.15f);
        int[] arpeggio = { 72, 76, 79 };
        for (int i = 0; i < arpeggio.Length; i++)
            Brass(s, i * 0.1f, 0.16f, Note(arpeggio[i]), new SynthEnvelope(0.005f, 0.12f, 0.5f, 0.05f), 0.8f);
        var ring = new SynthEnvelope(0.006f, 0.25f, 0.45f, 0.45f);
        Brass(s, 0.3f, 0.85f, Note(84), ring, 1f);
        Brass(s, 0.3f, 0.85f, Note(79), ring, 0.5f);
        Brass(s, 0.3f, 0.85f, Note(88), ring, 0.45f);
        return s.ToClip("Clear", 0.8f);
    }

    /// <summary>A bright, slightly chorused note: triangle body, filtered square edge, a quiet octave.</summary>
    static void Brass(SynthBuffer s, float at, float length, float hz, SynthEnvelope envelope, float gain)
    {
        var tone = new SynthOscillator(Triangle, hz * 0.99f, hz, 0.015f);
        s.Layer(at, length).Tone(tone, 0.6f).Tone(tone.Times(1.004f), 0.3f)
            .Tone(new SynthOscillator(Square, hz * 0.99f, hz, 0.015f), 0.25f).Filter(SynthFilter.LowPass(3500f))
            .Tone(tone.Times(2f), 0.15f)
            .Modulate(new SynthOscillator(Sine, 6f), 0.12f).Shape(envelope).Mix(gain);
    }

    /// <summary>A descending "wah, wah, waaah": three falling semitones, the last drooping and wobbling.</summary>
    static AudioClip Failed()
    {
        var s = new SynthBuffer(1.15f);
        Wah(s, 0f, 0.26f, new SynthOscillator(Saw, Note(63)), 0f);
        Wah(s, 0.28f, 0.26f, new SynthOscillator(Saw, Note(62)), 0f);
        Wah(s, 0.56f, 0.59f, new SynthOscillator(Saw, Note(61), Note(60) * 0.98f, 0.35f, 0.15f), 0.3f);
        return s.ToClip("Failed", 0.7f);
    }

    /// <summary>A muted brass note whose filter opens as it speaks; <paramref name="wobble"/> adds a slow tremolo.</summary>
    static void Wah(SynthBuffer s, float at, float length, SynthOscillator tone, float wobble)
    {
        var open = SynthFilter.LowPass(350f, 2200f);
        s.Layer(at, length).Tone(tone, 0.6f).Tone(tone.Times(1.005f), 0.4f).Filter(open).Filter(open)
            .Modulate(new SynthOscillator(Sine, 5f), wobble).Shape(new SynthEnvelope(0.03f, 0.12f, 0.7f, 0.08f)).Mix();
    }
}
