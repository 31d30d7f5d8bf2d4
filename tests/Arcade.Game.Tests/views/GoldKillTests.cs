namespace Arcade.Game.Tests.Views;

/// <summary>
/// Gold survives kills: a child game pays claim after claim of 120 gold as coin flights and is killed at
/// random moments; after every kill the stored gold has not gone down, gold and pending gold together are
/// exactly what the stored claims paid, and the next start credits what was pending, once.
/// </summary>
public sealed class GoldKillTests : IDisposable
{
    const int Amount = 120;
    const int Chains = 4;
    const int KillsPerChain = 5;

    readonly string folder = Directory.CreateTempSubdirectory("gold-kill-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public async Task Killed_at_random_moments_the_stored_gold_never_drops_and_never_exceeds_the_claims_paid()
    {
        string dll = GoldChildProgram.Locate();
        var chains = Enumerable.Range(0, Chains).Select(i => Task.Run(() => Chain(dll, Path.Combine(folder, $"prefs{i}.db"), 1000 + i)));
        var results = await Task.WhenAll(chains);

        Assert.Equal(Chains * KillsPerChain, results.Sum(r => r.kills));
        Assert.True(results.Sum(r => r.claims) > 0, "no claim was paid before any kill");
        Assert.True(results.Sum(r => r.midFlight) > 0, "no kill caught coins in the air");
    }

    static async Task<(int kills, int claims, int midFlight)> Chain(string dll, string prefs, int seed)
    {
        var random = new System.Random(seed);
        int lastGold = 0, kills = 0, midFlight = 0;
        for (; kills < KillsPerChain; kills++)
        {
            using var child = GoldChildProgram.Start(dll, prefs);
            try
            {
                var ready = Parse(await ReadyLine(child).WaitAsync(TimeSpan.FromSeconds(60)));
                // The start-up credited every coin an earlier run left in the air, exactly once.
                Assert.Equal(0, ready.pending);
                Assert.Equal(ready.claims * Amount, ready.gold);
                Assert.True(ready.gold >= lastGold, $"gold went down over a restart: {lastGold} to {ready.gold}");
                await Task.Delay(random.Next(0, 700));
            }
            finally
            {
                child.Kill(entireProcessTree: true);
                child.WaitForExit(10_000);
            }

            var (gold, pending, claims) = Stored(prefs);
            Assert.True(gold >= lastGold, $"gold went down: {lastGold} to {gold}");
            Assert.Equal(claims * Amount, gold + pending);
            if (pending > 0) midFlight++;
            lastGold = gold;
        }
        return (kills, Stored(prefs).claims, midFlight);
    }

    /// <summary>The child's log lines come first.</summary>
    static async Task<string?> ReadyLine(System.Diagnostics.Process child)
    {
        while (true)
        {
            string? line = await child.StandardOutput.ReadLineAsync();
            if (line == null || line.StartsWith("ready ", StringComparison.Ordinal)) return line;
        }
    }

    static (int gold, int pending, int claims) Parse(string? line)
    {
        var parts = (line ?? "").Split(' ');
        Assert.True(parts.Length == 4 && parts[0] == "ready", $"child said '{line}'");
        return (int.Parse(parts[1]), int.Parse(parts[2]), int.Parse(parts[3]));
    }

    static (int gold, int pending, int claims) Stored(string prefs)
    {
        using var store = new SqlitePreferenceStore(prefs);
        return (store.GetInt(GoldBank.Key, 0), store.GetInt(GoldBank.PendingKey, 0), store.GetInt("Kill.Claim", 0));
    }
}
