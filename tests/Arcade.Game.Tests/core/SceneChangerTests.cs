/*
 * Runs SceneChanger on a scene holding only a play object and, where wanted, a canvas. Change puts
 * up a captured picture and calls back once, Finish starts the fade, and the changer and its
 * capture are gone when the fade ends. Each test builds its own host and reads the static
 * SceneChanger.active to follow the change, with funcCount counting the callbacks.
 */
namespace Arcade.Game.Tests.Core;

/// <summary>The scene change on the smallest interface: a play object and one canvas.</summary>
public class SceneChangerTests
{
    int calls;

    void funcCount(object? wParam, object? lParam) => calls++;

    /// <summary>
    /// The interface is built by the scene's own builder, so one step is played before the host is
    /// handed out. Passing templates replaces the config's resource registration.
    /// </summary>
    static HeadlessHost Build(Action<ResourceRegistry>? templates = null, bool withCanvas = true)
    {
        var config = TestGame.EmptyScenes(1, () => BuildInterface(withCanvas));
        if (templates != null) config.RegisterResources = templates;
        var host = EngineHost.CreateHeadless(config);
        host.Step();
        return host;
    }

    static void BuildInterface(bool withCanvas)
    {
        var play = new SceneObject("Play").AddComponent<PlayBehaviour>();
        // Leaves uiCanvas unset, which is the state the missing-canvas test needs.
        if (!withCanvas) return;
        var canvas = new SceneObject("Canvas", true);
        canvas.AddComponent<Canvas>();
        play.uiCanvas = canvas.AddComponent<CanvasBehaviour>();
    }

    static RawImage Picture() => SceneChanger.active!.rawImage!;

    [Fact]
    public void The_frozen_picture_stays_opaque_until_Finish_then_fades_out_and_is_freed()
    {
        using var host = Build();
        SceneChanger.Change(funcCount, null, null);
        // Kept in a local because Finish clears active while this changer is still fading.
        var changer = SceneChanger.active!;

        host.StepFrames(30);
        Assert.Equal(1, calls);
        var picture = changer.rawImage!;
        var capture = picture.Texture!;
        // Thirty frames outlast the whole fade checked below, so full opacity here shows that time
        // alone does not start it.
        Assert.Equal(1f, picture.Color.a);
        Assert.False(changer.Enabled);

        SceneChanger.Finish();
        Assert.True(SceneChanger.active == null);
        host.StepFrames(10);
        Assert.InRange(picture.Color.a, 0.01f, 0.99f);

        host.StepFrames(15);
        // The local was never set to null, so this holds only through the engine's own comparison,
        // which treats a destroyed object as null.
        Assert.True(changer == null);
        Assert.False(EngineObject.IsAlive(capture));
    }

    [Fact]
    public void A_change_asked_for_while_one_is_under_way_is_dropped()
    {
        using var host = Build();
        SceneChanger.Change(funcCount, null, null);
        var first = SceneChanger.active;

        SceneChanger.Change(funcCount, null, null);
        host.StepFrames(5);

        // Both checks are needed: the first change must stay the active one, and the second
        // request's callback must not run either.
        Assert.Same(first, SceneChanger.active);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Without_a_canvas_nothing_is_created_and_an_error_is_logged()
    {
        using var host = Build(withCanvas: false);
        using var log = new LogCapture();

        SceneChanger.Change(funcCount, null, null);
        host.StepFrames(5);

        Assert.True(SceneChanger.active == null);
        Assert.Equal(0, calls);
        Assert.True(log.HasError("no interface canvas"));
    }

    [Fact]
    public void A_changer_without_a_raw_image_logs_an_error_and_never_calls_back()
    {
        // This template has the changer component but adds no RawImage, so the change gets as far
        // as creating the object and stops there.
        using var host = Build(registry => registry.Template("CaptureSceneChanger", () =>
        {
            var root = new SceneObject("CaptureSceneChanger", true);
            root.AddComponent<CaptureSceneChanger>();
            return root;
        }));
        using var log = new LogCapture();

        SceneChanger.Change(funcCount, null, null);
        host.StepFrames(5);

        Assert.True(log.HasError("no raw image"));
        Assert.Equal(0, calls);
    }
}
