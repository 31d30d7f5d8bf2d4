namespace Arcade.Game;

public static partial class SoundRecipes
{
    public const string RouletteTickPath = "Sounds/RouletteTick";
    public const string RouletteWinPath = "Sounds/RouletteWin";
    public const string ClaimPath = "Sounds/Claim";
    public const string ChestOpenPath = "Sounds/ChestOpen";

    /// <summary>The prize sounds beside <see cref="All"/>; the tick and the claim are listed there.</summary>
    static readonly (string Path, Func<AudioClip> Build)[] Prizes =
    {
        (RouletteWinPath, RouletteWin),
        (ChestOpenPath, ChestOpen),
    };

    /// <summary>A rising major arpeggio ending on a ringing chime: the wheel has stopped on a prize.</summary>
    static AudioClip RouletteWin()
    {
        var s = new SynthBuffer(0.8f);
        int[] notes = { 72, 76, 79, 84 };
        for (int i = 0; i < notes.Length; i++) Chime(s, i * 0.07f, i == notes.Length - 1 ? 0.55f : 0.2f, Note(notes[i]), i == notes.Length - 1 ? 0.4f : 0.1f);
        return s.ToClip("RouletteWin", 0.75f);
    }

    /// <summary>A wooden lid thrown open, then a sparkle of coins.</summary>
    static AudioClip ChestOpen()
    {
        var s = new SynthBuffer(0.55f);
        Click(s, 0f, 0.02f, 51, 200f, 1800f, 0.8f);
        s.Layer(0f, 0.12f).Tone(new SynthOscillator(Sine, 180f, 110f, 0.08f)).Shape(SynthEnvelope.Strike(0.002f, 0.08f)).Mix(0.6f);
        Chime(s, 0.08f, 0.3f, Note(88), 0.12f);
        Chime(s, 0.14f, 0.3f, Note(91), 0.12f);
        Chime(s, 0.2f, 0.35f, Note(96), 0.2f);
        return s.ToClip("ChestOpen", 0.7f);
    }
}
