/*
 * Synthesizes four action sounds in code, with no audio files. Each recipe opens one SynthBuffer,
 * mixes layers into it at chosen start offsets, and turns the sum into a named clip with ToClip,
 * which therefore comes last. The layers overlap, so their Mix gains set the balance within a
 * sound. Noise seeds are fixed numbers, and Reload shares its two-hit building block through
 * Clack.
 */
namespace Arcade.Game;

public static partial class SoundRecipes
{
    /// <summary>A mechanical clack-clack: a light catch, a slide, then a heavy slam with a metal ring.</summary>
    static AudioClip Reload()
    {
        // The last layer starts at 0.12 and is 0.15 long, ending at 0.27, so it fits the 0.28
        // buffer.
        var s = new SynthBuffer(0.28f);
        Clack(s, 0f, 41, 2600f, 220f, 0.6f);
        s.Layer(0.02f, 0.1f).Noise(new SynthNoise(42)).Filter(SynthFilter.Band(800f, 3000f))
            .Shape(new SynthEnvelope(0.03f, 0.05f, 0.2f, 0.02f)).Mix(0.12f);
        // Lower pitches and full gain, against 0.6 for the first hit, make this one the slam. The
        // ring below starts at the same 0.12, so move both together.
        Clack(s, 0.12f, 43, 1900f, 160f, 1f);
        s.Layer(0.12f, 0.15f).Tone(new SynthOscillator(Sine, 3150f)).Tone(new SynthOscillator(Sine, 4420f), 0.6f)
            .Shape(SynthEnvelope.Strike(0.001f, 0.08f)).Mix(0.06f);
        return s.ToClip("Reload", 0.75f);
    }

    /// <summary>
    /// The gain scales all three layers alike, so a quieter clack keeps its balance: 0.6 gives
    /// 0.48, 0.15 and 0.36. Both tones fall from the pitch passed in, for example edge 2600 to 1690
    /// and body 220 to 132.
    /// </summary>
    static void Clack(SynthBuffer s, float at, int seed, float edgeHz, float bodyHz, float gain)
    {
        Click(s, at, 0.02f, seed, 1200f, 7000f, 0.8f * gain);
        s.Layer(at, 0.04f).Tone(new SynthOscillator(Square, edgeHz, edgeHz * 0.65f, 0.012f)).Filter(SynthFilter.LowPass(5000f))
            .Shape(SynthEnvelope.Strike(0.0005f, 0.018f)).Mix(0.25f * gain);
        s.Layer(at, 0.1f).Tone(new SynthOscillator(Triangle, bodyHz, bodyHz * 0.6f, 0.04f))
            .Shape(SynthEnvelope.Strike(0.001f, 0.06f)).Mix(0.6f * gain);
    }

    /// <summary>A punchy shot: a noise crack that darkens as it dies, over a falling low thump.</summary>
    static AudioClip Shoot()
    {
        var s = new SynthBuffer(0.3f);
        var darkening = SynthFilter.LowPass(9000f, 500f);
        // Running the noise through the same falling low-pass twice cuts the highs more steeply
        // than one pass.
        s.Layer(0f, 0.25f).Noise(new SynthNoise(51)).Filter(darkening).Filter(darkening).Filter(SynthFilter.HighPass(120f))
            .Shape(SynthEnvelope.Strike(0.001f, 0.13f)).Mix();
        s.Layer(0f, 0.3f).Tone(new SynthOscillator(Sine, 170f, 45f, 0.12f)).Tone(new SynthOscillator(Triangle, 340f, 90f, 0.1f), 0.2f)
            .Shape(SynthEnvelope.Strike(0.002f, 0.2f)).Mix();
        s.Layer(0f, 0.05f).Tone(new SynthOscillator(Square, 1000f, 180f, 0.03f)).Filter(SynthFilter.LowPass(4000f))
            .Shape(SynthEnvelope.Strike(0.0005f, 0.03f)).Mix(0.3f);
        return s.SoftClip(2f).ToClip("Shoot", 0.85f);
    }

    /// <summary>A car engine: a rough idle that revs up and fades, its firing pulses speeding with the revs.</summary>
    static AudioClip Engine()
    {
        const float Idle = 0.12f, Rev = 0.33f;
        var s = new SynthBuffer(0.62f);
        var revs = new SynthOscillator(Saw, 52f, 98f, Rev, Idle);
        // Half the pitch of revs at both ends (26 to 52, 49 to 98) with the same timing, so the
        // pulses stay locked to the revs; change the two together.
        var firing = new SynthOscillator(Sine, 26f, 49f, Rev, Idle);
        var envelope = new SynthEnvelope(0.04f, 0.1f, 0.8f, 0.2f);
        s.Layer(0f).Tone(revs, 0.6f).Tone(new SynthOscillator(Square, 52f, 98f, Rev, Idle).Times(1.006f), 0.3f)
            .Tone(revs.Times(2f), 0.15f)
            .Filter(SynthFilter.LowPass(1100f, 2200f)).Modulate(firing, 0.6f).Shape(envelope).Mix();
        s.Layer(0f).Noise(new SynthNoise(61)).Filter(SynthFilter.Band(60f, 600f)).Modulate(firing, 0.8f).Shape(envelope).Mix(0.25f);
        return s.SoftClip(1.5f).ToClip("Engine", 0.7f);
    }

    /// <summary>Three alike merging: a pop that rises a fifth-stacked sweep, with a sparkle on top.</summary>
    static AudioClip Merge()
    {
        var s = new SynthBuffer(0.32f);
        var rise = new SynthOscillator(Sine, 300f, 900f, 0.12f);
        // The second tone runs at 1.5 times the first, 450 to 1350, and the triangle an octave
        // above it.
        s.Layer(0f).Tone(rise).Tone(rise.Times(1.5f), 0.3f).Tone(new SynthOscillator(Triangle, 600f, 1800f, 0.12f), 0.12f)
            .Shape(SynthEnvelope.Strike(0.003f, 0.2f)).Mix(0.8f);
        Click(s, 0f, 0.012f, 71, 1500f, 6000f, 0.4f);
        s.Layer(0.08f).Tone(new SynthOscillator(Sine, Note(93))).Tone(new SynthOscillator(Sine, Note(100)), 0.7f)
            .Shape(SynthEnvelope.Strike(0.002f, 0.15f)).Mix(0.15f);
        return s.ToClip("Merge", 0.75f);
    }
}
