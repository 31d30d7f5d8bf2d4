/*
 * Checks which graphics a raycast at a screen point returns and in what order, across overlay and
 * camera canvases. Stack and the pair test build canvases in a scene, one step is run, and
 * NamesUnder asks the current EventSystem for the hits. The names come back in the order
 * RaycastAll gave them, so the first is the topmost.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.Ui;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.InputTests.EventsTests;

public sealed class PickingTests
{
    static List<string> NamesUnder(Vector2 point)
    {
        var results = new List<RaycastResult>();
        EventSystem.Current!.RaycastAll(new PointerEventData { Position = point }, results);
        // Passes on an empty list too, which the point that misses everything relies on.
        Assert.All(results, r => Assert.True(r.IsGraphic));
        return results.Select(r => r.Object!.Name).ToList();
    }

    /// <summary>
    /// Every canvas kind covers the centre. Each canvas is created before the one drawn above it, so the
    /// order of creation never explains the order of the hits.
    /// </summary>
    static void Stack()
    {
        Events();
        Tile(OnCamera("Far", depth: 0f).Owner, "FarTile");
        Tile(OnCamera("Near", depth: 1f).Owner, "NearTile");
        Tile(Overlay("Low", sortingOrder: 1).Owner, "LowTile");
        var high = Overlay("High", sortingOrder: 2).Owner;
        Tile(high, "Back");
        var front = Tile(high, "Front").Owner;
        Tile(front, "FrontChild", 50f);
        // This tile and the next two cover the centre as well, but each is ruled out in its own
        // way and must be missing from the hits.
        Tile(high, "NotTarget").RaycastTarget = false;
        Tile(high, "Disabled").Enabled = false;
        Tile(high, "Inactive").Owner.SetActive(false);
        var shield = Node(high, "Shield");
        // The group hides Shielded from raycasts. Exempt sits under the same group but ignores
        // parent groups, so OwnRules is still hit, and comes first because it is drawn last.
        shield.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Tile(shield, "Shielded");
        var exempt = Node(shield, "Exempt");
        exempt.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
        Tile(exempt, "OwnRules");
    }

    [Theory]
    [InlineData(0f, 0f, "OwnRules FrontChild Front Back LowTile NearTile FarTile")]
    [InlineData(30f, 0f, "OwnRules Front Back LowTile NearTile FarTile")]
    [InlineData(0f, 60f, "")]
    public void Hits_list_overlays_by_sort_order_then_camera_canvases_by_depth_and_later_or_deeper_graphics_first(float x, float y, string expected)
    {
        // FrontChild is 50 wide and ends 25 pixels from the centre, so the point at x = 30 misses
        // it and still hits Front.
        using var fx = new EngineFixture(Scene("Stack", Stack));
        fx.Step();

        Assert.Equal(expected, string.Join(" ", NamesUnder(Centre + new Vector2(x, y))));
    }

    /// <summary>Two canvases of one kind, created in order: which one is hit first.</summary>
    [Theory]
    [InlineData(false, 1, 2, "Second")]
    [InlineData(false, 2, 1, "First")]
    [InlineData(false, -3, -4, "First")]
    [InlineData(false, 0, 0, "Second")]
    [InlineData(true, 0, 1, "Second")]
    [InlineData(true, 1, 0, "First")]
    [InlineData(true, 0, 0, "Second")]
    public void The_canvas_drawn_last_is_hit_first(bool onCamera, int first, int second, string top)
    {
        using var fx = new EngineFixture(Scene("Pair", () =>
        {
            Events();
            // The order is a sorting order for overlays and a depth for camera canvases. On a tie,
            // the canvas created later must win.
            foreach (var (name, order) in new[] { ("First", first), ("Second", second) })
                Tile(onCamera ? OnCamera(name, order).Owner : Overlay(name, order).Owner, name);
        }));
        fx.Step();

        Assert.Equal(top, NamesUnder(Centre)[0]);
    }
}
