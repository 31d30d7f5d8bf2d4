namespace Arcade.Engine;

/// <summary>
/// Chooses which of a clip's voices sounds next: a silent one when there is one, else the one started
/// longest ago. A voice held by a main playback is never taken until it is freed.
/// </summary>
internal sealed class VoicePool
{
    readonly long[] startedAt;
    readonly bool[] held;
    long starts;

    public VoicePool(int size)
    {
        startedAt = new long[size];
        held = new bool[size];
    }

    /// <summary>The voice to start now, given which voices are sounding; −1 when every voice is held.</summary>
    public int Take(ReadOnlySpan<bool> sounding, bool hold)
    {
        int pick = -1;
        for (int i = 0; i < held.Length; i++)
        {
            if (held[i]) continue;
            if (!sounding[i])
            {
                pick = i;
                break;
            }
            if (pick < 0 || startedAt[i] < startedAt[pick]) pick = i;
        }
        if (pick < 0) return -1;
        startedAt[pick] = ++starts;
        held[pick] = hold;
        return pick;
    }

    public void Free(int voice) => held[voice] = false;
}
