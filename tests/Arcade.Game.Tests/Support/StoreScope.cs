namespace Arcade.Game.Tests;

/// <summary>A fresh in-memory store and a fake clock for code that only reads the preferences and the date; both are put back afterwards.</summary>
internal sealed class StoreScope : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    readonly IPreferenceStore previousStore = Prefs.Current;
    readonly IClock previousClock = Arcade.Engine.Clock.Current;

    public MemoryPreferenceStore Store { get; } = new();
    public FakeClock Clock { get; } = new(Start);

    public StoreScope()
    {
        Prefs.Use(Store);
        Arcade.Engine.Clock.Current = Clock;
    }

    /// <summary>Stores a date the given seconds away from the clock (negative: in the past).</summary>
    public void StoreDate(string key, double seconds) => Store.SetString(key, StoredDate.Text(Clock.Now.AddSeconds(seconds)));

    public void Dispose()
    {
        Prefs.Use(previousStore);
        Arcade.Engine.Clock.Current = previousClock;
    }
}
