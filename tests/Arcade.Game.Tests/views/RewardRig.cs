namespace Arcade.Game.Tests.Views;

/// <summary>
/// The real build booted headless with a fake clock, a seeded random source and a store filled before the
/// start, played through the input path: buttons are tapped where the play canvas draws them.
/// </summary>
internal sealed class RewardRig : IDisposable
{
    public const int MaxFrames = 900;
    /// <summary>Local time at the start of every rig: noon of the 69th day of 2026.</summary>
    public static readonly DateTime Start = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    readonly IClock previousClock = Arcade.Engine.Clock.Current;

    public FakeClock Clock { get; } = new(Start);
    public MemoryPreferenceStore Store { get; } = new();
    public HeadlessHost Host { get; }

    /// <summary>Boots at the stage of that index once the store has been filled by <paramref name="fill"/>, the main screen's offers already answered.</summary>
    public RewardRig(int stageIndex = 0, Action<RewardRig>? fill = null, int seed = 7)
    {
        foreach (var (key, value) in TestGame.OffersAnswered) Store.SetInt(key, value);
        Store.SetInt("StageIndex", stageIndex);
        if (fill != null) fill(this);
        var config = GameContent.CreateConfig();
        config.Preferences = Store;
        config.Clock = Clock;
        config.Seed = seed;
        Host = EngineHost.CreateHeadless(config);
    }

    public void Dispose()
    {
        Host.Dispose();
        Arcade.Engine.Clock.Current = previousClock;
    }

    /// <summary>Stores a date the given seconds away from the rig's clock (negative: in the past).</summary>
    public void StoreDate(string key, double seconds) => Store.SetString(key, StoredDate.Text(Clock.Now.AddSeconds(seconds)));

    public int Gold => Int(GoldBank.Key);

    public int Int(string key) => Store.GetInt(key, 0);

    public string Text(string key) => Store.GetString(key, "");

    /// <summary>Steps until the first stage is in, no scene change runs, the loading view is gone and input is on.</summary>
    public void WaitForStage()
    {
        bool ready = Host.RunUntil(() => GenericStageBehaviour.Generic() != null && SceneChanger.active == null
            && Scenes.FindFirst<CaptureSceneChanger>() == null && !ViewLoading.Is() && InputState.isEnable, MaxFrames);
        Assert.True(ready, "the stage did not come in");
        Host.Step();
    }

    public T WaitFor<T>(Func<T?> find) where T : class
    {
        Assert.True(Host.RunUntil(() => find() != null, MaxFrames), typeof(T).Name + " did not appear");
        return find()!;
    }

    /// <summary>Taps the first button of that kind under the object where the play canvas draws it.</summary>
    public void Press<T>(Component within) where T : ButtonBehaviour
    {
        var button = within.GetComponentInChildren<T>();
        Assert.NotNull(button);
        Tap(button!);
    }

    public void Tap(Component element)
    {
        Host.Tap(ViewRig.ScreenPoint(element));
        Host.StepFrames(2);
    }

    public void Run(double seconds) => Host.StepFrames((int)Math.Round(seconds * 60.0));
}
