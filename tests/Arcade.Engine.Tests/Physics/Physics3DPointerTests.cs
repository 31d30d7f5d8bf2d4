/*
 * These cases send pointer positions through the event system to see how physics hits and
 * interface graphics compete. Gate builds the camera with its raycaster, a cube under a
 * click-handling parent and, if asked, a covering image from Cover. The tests project a world
 * point to the screen, then either tap there and count clicks or list the raycast results in
 * order.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Physics.Shapes;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Physics;

public sealed class Physics3DPointerTests
{
    /// <summary>A camera with a physics raycaster looking at a cube whose parent (the gate) handles clicks.</summary>
    static void Gate(bool covered)
    {
        new SceneObject("Events").AddComponent<EventSystem>();
        var eye = new SceneObject("Camera") { Tag = Tags.MainCamera };
        eye.Node.Position = new Vector3(0f, 0f, -10f);
        eye.AddComponent<Camera>();
        eye.AddComponent<PhysicsRaycaster3D>();
        var gate = new SceneObject("Gate");
        // The counter sits on the parent and the collider on the child, so a click on the cube
        // must travel up the hierarchy to be counted.
        gate.AddComponent<ClickCounter>();
        var cube = Box("Cube", new Vector3(1f, 2f, 0f));
        cube.Node.SetParent(gate.Node);
        if (covered) Cover();
    }

    static void Cover()
    {
        var canvas = new SceneObject("Canvas", true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        var blocker = new SceneObject("Blocker", true);
        blocker.Node.SetParent(canvas.Node, false);
        // The cast needs the node to be a RectTransform, which both canvas objects are created
        // with by passing true. Anchors from zero to one with no extra size stretch the image over
        // its whole parent, so it covers any tap position.
        var rect = (RectTransform)blocker.Node;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        blocker.AddComponent<Image>();
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_tap_on_a_cube_reaches_the_click_handler_of_its_parent_unless_an_image_covers_it(bool covered, int clicks)
    {
        using var fx = new EngineFixture(Scene("Gate", () => Gate(covered)));
        fx.Steps(2);
        var counter = Scenes.FindFirst<ClickCounter>(false)!;
        // Projecting the cube's centre gives a tap position that does not depend on the screen
        // size.
        Vector3 onScreen = Camera.Main!.WorldToScreenPoint(new Vector3(1f, 2f, 0f));

        fx.Host.Tap(new Vector2(onScreen.x, onScreen.y));
        fx.Step();
        fx.Step();

        Assert.Equal(clicks, counter.Clicks);
    }

    [Fact]
    public void The_camera_hits_join_the_event_results_under_the_interface_nearest_first()
    {
        using var fx = new EngineFixture(Scene("Gate", static () =>
        {
            Gate(covered: true);
            // The line from the camera at z -10 to the cube's centre is 0.7 of the way along at z
            // -3, which is the point (0.7, 1.4). The fence therefore stands right in front of the
            // cube on the tested ray.
            Trigger("Fence", new Vector3(0.7f, 1.4f, -3f));
        }));
        fx.Steps(2);
        Vector3 onScreen = Camera.Main!.WorldToScreenPoint(new Vector3(1f, 2f, 0f));
        var results = new List<RaycastResult>();
        var data = new PointerEventData { Position = new Vector2(onScreen.x, onScreen.y) };

        EventSystem.Current!.RaycastAll(data, results);
        // The image comes first although it belongs to another raycaster; the physics hits follow,
        // nearest first.
        Assert.Equal(new[] { "Blocker", "Fence", "Cube" }, results.Select(r => r.Object!.Name));
        Assert.False(results[1].IsGraphic);

        Scenes.FindFirst<PhysicsRaycaster3D>(false)!.IgnoreTriggers = true;
        // The same list is passed again, and exactly two names are expected, so RaycastAll must
        // replace the old results and not add to them.
        EventSystem.Current!.RaycastAll(data, results);
        Assert.Equal(new[] { "Blocker", "Cube" }, results.Select(r => r.Object!.Name));
    }
}
