/*
 * Checks which voice VoicePool hands out when voices are scarce. The caller passes in which voices
 * are sounding, and the pool itself remembers the order of use and the holds, so the sequence of
 * Take calls in each test matters.
 */
namespace Arcade.Engine.Tests.Audio;

public sealed class VoicePoolTests
{
    static readonly bool[] AllSounding = { true, true, true, true, true, true, true, true };

    [Fact]
    public void Nine_one_shots_on_eight_busy_voices_reuse_the_oldest()
    {
        var pool = new VoicePool(8);

        var voices = new List<int>();
        for (int i = 0; i < 9; i++) voices.Add(pool.Take(AllSounding, hold: false));

        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 0 }, voices);
        // Taking voice 0 again made it the newest, so voice 1 is now the oldest.
        Assert.Equal(1, pool.Take(AllSounding, hold: false));
    }

    [Fact]
    public void A_silent_voice_is_taken_before_the_oldest_busy_one()
    {
        var pool = new VoicePool(8);
        for (int i = 0; i < 8; i++) pool.Take(AllSounding, hold: false);
        var sounding = (bool[])AllSounding.Clone();
        sounding[5] = false;

        // Voice 0 is older, but silence wins over age.
        Assert.Equal(5, pool.Take(sounding, hold: false));
    }

    [Fact]
    public void A_held_voice_is_never_taken_until_freed()
    {
        var pool = new VoicePool(3);
        var sounding = new[] { true, true, true };
        Assert.Equal(0, pool.Take(sounding, hold: true));
        Assert.Equal(1, pool.Take(sounding, hold: true));
        Assert.Equal(2, pool.Take(sounding, hold: false));

        // Voices 0 and 1 are held, so 2 is the only candidate, however recently it was taken.
        Assert.Equal(2, pool.Take(sounding, hold: false));
        Assert.Equal(2, pool.Take(sounding, hold: true));
        // The take before this one held voice 2 as well, so nothing is left and the pool answers
        // -1.
        Assert.Equal(-1, pool.Take(sounding, hold: false));

        pool.Free(0);
        // Free lifts the hold; voice 0 is still sounding but can be reused.
        Assert.Equal(0, pool.Take(sounding, hold: false));
    }
}
