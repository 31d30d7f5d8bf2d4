/*
 * Plays a press, a drag and a release on one interface handle and compares the handle's place on
 * screen with the pointer. The constructor builds the scene inside the TouchScene callback, which
 * fills the canvas and drag fields before any test body runs. Input is read once per frame, so a
 * Step follows each pointer event.
 */
using Arcade.Game.Tests.Components.Interface;

namespace Arcade.Game.Tests.Components.TouchTests;

/// <summary>A pointer-down on a draggable interface object makes it follow that pointer over the play canvas until it is lifted.</summary>
public class DragBehaviourTests : IDisposable
{
    static readonly Vector2 Centre = InterfaceScene.ScreenCentre;
    static readonly Vector2 Target = new(300f, 600f);

    CanvasBehaviour? canvas;
    DragBehaviour? drag;
    readonly TouchScene scene;

    public DragBehaviourTests()
    {
        scene = new TouchScene(() =>
        {
            InterfaceScene.EventSystem();
            var play = new SceneObject("Play").AddComponent<PlayBehaviour>();
            var root = InterfaceScene.OverlayCanvas();
            canvas = root.AddComponent<CanvasBehaviour>();
            play.uiCanvas = canvas;
            var handle = InterfaceScene.Child(root, "Handle");
            handle.AddComponent<Image>();
            drag = TouchKit.AddDrag(handle);
        });
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Converts to screen pixels, so the handle can be compared directly with pointer positions.
    /// </summary>
    Vector2 HandleOnScreen() => Utility.CanvasWorldToScreen(canvas, drag!.Transform!.Position);

    static void Near(Vector2 expected, Vector2 actual) => Assert.True((expected - actual).Magnitude < 0.01f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData("dragable", 300f, 600f, true)]
    [InlineData("not dragable", 240f, 480f, false)]
    [InlineData("switched off after the press", 240f, 480f, true)]
    public void The_object_follows_the_pointer_while_it_is_held(string mode, float x, float y, bool followingWhileHeld)
    {
        var host = scene.Host;
        // The component is enabled only while it holds a touch, so its Enabled flag doubles as the
        // sign of a drag.
        Assert.False(drag!.Enabled);
        drag.SetDragable(mode != "not dragable");

        host.Press(Centre);
        host.Step();
        // Switching off in mid-press stops the movement but does not let go of the touch: the
        // handle stays at (240, 480) while Enabled and IsTouch() remain true until the release.
        if (mode == "switched off after the press") drag.SetDragable(false);
        host.Drag(Target);
        host.Step();

        Near(new Vector2(x, y), HandleOnScreen());
        Assert.Equal(followingWhileHeld, drag.Enabled);
        Assert.Equal(followingWhileHeld, drag.IsTouch());

        host.Release();
        host.Step();

        Assert.False(drag.Enabled);
        Assert.False(drag.IsTouch());
        Assert.Equal(0, scene.Errors);
    }
}
