/*
 * Checks two ordering rules of the event system: releases before presses within a frame, and one
 * hit per graphic when canvases with raycasters are nested. The first test plays raw touches and
 * reads the probes' calls from HookLog; the second calls RaycastAll directly.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.Ui;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.InputTests.EventsTests;

public sealed class PointerOrderTests
{
    [Fact]
    public void In_one_frame_every_release_is_delivered_before_any_new_press_whatever_the_finger_order()
    {
        using var fx = new EngineFixture(Scene("Pointer", () =>
        {
            Events();
            var canvas = Overlay("Canvas").Owner;
            Tile(canvas, "Left", 100f, new Vector2(-150f, 0f)).Owner.Probe("Left");
            Tile(canvas, "Right", 100f, new Vector2(150f, 0f)).Owner.Probe("Right");
        }));
        fx.Step();
        // This finger lands on no tile and only serves to take id 0, so that the finger on Right
        // gets id 1.
        fx.Host.Input.TouchDown(1, Centre + new Vector2(0f, 300f));
        fx.Host.Input.TouchDown(2, Centre + new Vector2(150f, 0f));
        fx.Step();
        fx.Host.Input.TouchUp(1);
        fx.Step();
        // The first step reports the touch as ended and this one drops it, which frees id 0.
        // Clearing the log afterwards removes Right.Down.
        fx.Step();
        HookLog.Clear();

        // The new finger reuses the freed id 0 and is listed before the finger (id 1) lifted in the same frame.
        fx.Host.Input.TouchDown(3, Centre + new Vector2(-150f, 0f));
        fx.Host.Input.TouchUp(2);
        fx.Step();

        Assert.Equal(new[] { "Right.Up", "Right.Click", "Left.Down" }, HookLog.Calls);
    }

    [Fact]
    public void A_nested_canvas_with_its_own_raycaster_is_hit_once_in_draw_order()
    {
        using var fx = new EngineFixture(Scene("Pointer", () =>
        {
            Events();
            var root = Overlay("Root").Owner;
            Tile(root, "Under", 200f);
            var nested = Node(root, "Nested", 200f);
            nested.AddComponent<Canvas>();
            // Inner lies under both Root and this nested canvas, so it would be listed twice if
            // each raycaster reported it.
            nested.AddComponent<GraphicRaycaster>();
            Tile(nested, "Inner", 100f);
        }));
        fx.Step();
        var hits = new List<RaycastResult>();

        EventSystem.Current!.RaycastAll(new PointerEventData { Position = Centre }, hits);

        Assert.Equal(new[] { "Inner", "Under" }, hits.Select(h => h.Object!.Name).ToArray());
    }
}
