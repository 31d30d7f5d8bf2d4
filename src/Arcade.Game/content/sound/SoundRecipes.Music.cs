namespace Arcade.Game;

public static partial class SoundRecipes
{
    const float MusicBeat = 0.625f;
    const float MusicBar = 4f * MusicBeat;
    const int MusicBars = 8;
    const float MusicSeconds = MusicBars * MusicBar;

    /// <summary>Sample frames of the background music's loop, known before it is made.</summary>
    public const int MusicFrames = (int)(MusicSeconds * SynthBuffer.DefaultSampleRate);

    /// <summary>The chords of the eight bars, three notes each, voiced close around middle C; the last leads back to the first.</summary>
    static readonly int[][] MusicChords =
    {
        new[] { 60, 64, 67 }, new[] { 60, 64, 69 }, new[] { 60, 65, 69 }, new[] { 59, 62, 67 },
        new[] { 60, 64, 67 }, new[] { 59, 64, 67 }, new[] { 60, 65, 69 }, new[] { 59, 62, 65 },
    };

    static readonly int[] MusicRoots = { 48, 45, 41, 43, 48, 40, 41, 43 };

    /// <summary>Which chord tone each eighth of a bar plucks: 0..2 the chord an octave up, 3 its root two octaves up.</summary>
    static readonly int[] MusicArpeggio = { 0, 1, 2, 3, 2, 1, 2, 1 };

    /// <summary>
    /// The background music: twenty seconds at 96 beats a minute that loop without a seam. A soft pad holds
    /// each chord, a round bass walks the roots, a music-box arpeggio with a faint echo runs in eighths, and a
    /// muffled kick and a whisper of hat keep time. Levelled low, to sit under the effects.
    /// </summary>
    static AudioClip Music()
    {
        var s = new SynthBuffer(MusicSeconds + 1.5f);
        for (int bar = 0; bar < MusicBars; bar++)
        {
            float at = bar * MusicBar;
            foreach (int note in MusicChords[bar]) Pad(s, at, Note(note));
            Bass(s, at, Note(MusicRoots[bar]));
            Bass(s, at + 2f * MusicBeat, Note(MusicRoots[bar]));
            Arpeggio(s, at, MusicChords[bar]);
            Beat(s, at, bar);
        }
        return s.ToLoopClip("Music", MusicSeconds, 0.4f);
    }

    static void Pad(SynthBuffer s, float at, float hz)
    {
        var tone = new SynthOscillator(Sine, hz);
        s.Layer(at, MusicBar + 0.9f).Tone(tone).Tone(new SynthOscillator(Triangle, hz * 1.003f), 0.3f).Tone(tone.Times(2f), 0.12f)
            .Filter(SynthFilter.LowPass(1400f)).Modulate(new SynthOscillator(Sine, 0.4f), 0.2f)
            .Shape(new SynthEnvelope(0.5f, 1.2f, 0.6f, 0.9f)).Mix(0.11f);
    }

    static void Bass(SynthBuffer s, float at, float hz)
    {
        s.Layer(at, 2f * MusicBeat - 0.05f).Tone(new SynthOscillator(Sine, hz)).Tone(new SynthOscillator(Triangle, hz), 0.35f)
            .Filter(SynthFilter.LowPass(700f)).Shape(new SynthEnvelope(0.012f, 0.3f, 0.5f, 0.15f)).Mix(0.3f);
    }

    /// <summary>Eight plucks a bar over the chord, each answered softly three eighths later.</summary>
    static void Arpeggio(SynthBuffer s, float at, int[] chord)
    {
        float eighth = MusicBeat / 2f;
        for (int i = 0; i < MusicArpeggio.Length; i++)
        {
            int pick = MusicArpeggio[i];
            float hz = Note(pick == 3 ? chord[0] + 24 : chord[pick] + 12);
            Pluck(s, at + i * eighth, hz, 0.14f);
            Pluck(s, at + (i + 3) * eighth, hz, 0.04f);
        }
    }

    static void Pluck(SynthBuffer s, float at, float hz, float gain)
    {
        s.Layer(at, 0.6f).Tone(new SynthOscillator(Triangle, hz)).Tone(new SynthOscillator(Sine, hz * 2f), 0.2f)
            .Filter(SynthFilter.LowPass(3200f)).Shape(SynthEnvelope.Strike(0.003f, 0.3f)).Mix(gain);
    }

    /// <summary>A soft kick on the first and third beats and a quiet hat on every off-beat.</summary>
    static void Beat(SynthBuffer s, float at, int bar)
    {
        for (int beat = 0; beat < 4; beat += 2)
            s.Layer(at + beat * MusicBeat, 0.3f).Tone(new SynthOscillator(Sine, 120f, 45f, 0.09f))
                .Shape(SynthEnvelope.Strike(0.002f, 0.16f)).Mix(0.28f);
        for (int beat = 0; beat < 4; beat++)
            Click(s, at + (beat + 0.5f) * MusicBeat, 0.02f, 500 + bar * 4 + beat, 6500f, 12000f, 0.05f);
    }
}
