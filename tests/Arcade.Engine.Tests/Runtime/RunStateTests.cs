/*
 * Runs two engine hosts one after the other and checks that statics changed under the first read
 * as start values under the second. LeftBehind supplies rows of a name, an action that dirties
 * some state and a predicate for its start value; the theory calls the same predicate on both
 * sides of the change of host. A separate fact calls RunState.ResetAll directly, using the nested
 * Toucher and Touched classes to make a type register its reset while the pass is under way.
 */
using System.Runtime.CompilerServices;
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Runtime;

/// <summary>What one host leaves in the engine's statics is back at its start value when the next host starts.</summary>
public sealed class RunStateTests
{
    public static TheoryData<string, Action, Func<bool>> LeftBehind() => new()
    {
        { "time", static () => Time.TimeScale = 0.5f, static () => (Time.FrameCount, Time.UnscaledTime, Time.TimeScale, Time.FixedDeltaTime) == (0, 0f, 1f, 0.02f) },
        { "enabled cameras, lights, renderers and canvases", static () =>
            {
                var o = new SceneObject("Seen");
                o.AddComponent<Camera>();
                o.AddComponent<Light>();
                o.AddComponent<MeshRenderer>();
                o.AddComponent<Canvas>();
            },
            static () => NoCameras() && Light.Sun is null && Renderer.AllEnabled.Count == 0 && Canvas.AllEnabled.Count == 0 },
        { "event system", static () => new SceneObject("Events").AddComponent<EventSystem>(), static () => EventSystem.Current is null },
        { "playing particles", static () => new SceneObject("Puff").AddComponent<ParticleSystem>().Play(), static () => ParticleSystem.Active.Count == 0 },
        { "physics settings", static () =>
            {
                Physics3D.Gravity = Vector3.Zero;
                Physics3D.QueriesHitTriggers = false;
                Physics3D.IgnoreLayerCollision(8, 9);
            },
            static () => Physics3D.Gravity == new Vector3(0f, -9.81f, 0f) && Physics3D.QueriesHitTriggers && !Physics3D.GetIgnoreLayerCollision(8, 9) },
        { "listener volume", static () => AudioListener.Volume = 0.2f, static () => AudioListener.Volume == 1f },
        { "listener pause and mixdown", static () =>
            {
                AudioListener.Pause = true;
                AudioRecorder.Current.StartMixdown();
            },
            static () => !AudioListener.Pause && AudioRecorder.Current.Mixdown is null },
        { "screen sleep and ambient light", static () =>
            {
                Screen.SleepTimeout = Screen.NeverSleep;
                RenderSettings.AmbientLight = Color.Red;
            },
            static () => Screen.SleepTimeout == -2 && RenderSettings.AmbientLight != Color.Red },
        { "quit request and its handlers", static () =>
            {
                Application.WantsToQuit += static () => false;
                Application.Quit();
            },
            static () => !Application.quitRequested && !Application.IsQuitting },
    };

    [Theory]
    [MemberData(nameof(LeftBehind))]
    public void A_new_host_starts_without_what_the_last_one_left(string state, Action leave, Func<bool> isAtStart)
    {
        // The block disposes the first host before the second is made, so the two do not overlap.
        using (var first = new EngineFixture())
        {
            first.Steps(5);
            leave();
            // Without this check, a row whose action changed nothing would pass the later
            // assertion unnoticed.
            Assert.False(isAtStart(), state + " was never changed");
        }

        using var second = new EngineFixture();

        Assert.True(isAtStart(), state + " outlived its host");
        Assert.True(second.Host.Step());
    }

    static bool NoCameras()
    {
        var cameras = new List<Camera>();
        Camera.GetAllCameras(cameras);
        return cameras.Count == 0;
    }

    [Fact]
    public void A_type_first_touched_by_a_reset_registers_and_is_reset_in_the_same_pass()
    {
        // Setting a field need not run Toucher's initialisers at that point, so they are forced
        // here: its reset must be registered before the pass begins.
        RuntimeHelpers.RunClassConstructor(typeof(Toucher).TypeHandle);
        Toucher.armed = true;

        RunState.ResetAll();

        // One means the reset was both added and run inside this pass; zero would mean it was left
        // for a later one.
        Assert.Equal(1, Touched.resets);
        // A lambda that captures nothing lives in a class nested in the type that wrote it, so two
        // steps outward lead to Touched.
        Assert.Contains(RunState.Registered(), r => r.Method.DeclaringType!.DeclaringType == typeof(Touched));
    }

    static class Toucher
    {
        internal static bool armed;
        static readonly RunState.Token reset = RunState.Register(static () =>
        {
            // Adding zero leaves the count alone, but the first access to the field runs Touched's
            // static constructor, which registers its reset.
            if (armed) Touched.resets += 0;
        });
    }

    static class Touched
    {
        internal static int resets;
        // An explicit static constructor: initialised exactly where first touched, never earlier.
        static Touched() { }
        static readonly RunState.Token reset = RunState.Register(static () => resets++);
    }
}
