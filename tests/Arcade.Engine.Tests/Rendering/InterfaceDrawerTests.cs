/*
 * Checks the order and placement of the quads drawn for canvases. Each test builds its scene
 * inside Record, which returns a fixture holding the recorded draw calls. Images carry distinct
 * colours as tags, so QuadOrder can turn the recorded quads back into names, while Sequence shows
 * how they fall between the cameras' own calls.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.Drawing;
using static Arcade.Engine.Tests.Support.Ui;

namespace Arcade.Engine.Tests.Rendering;

public sealed class InterfaceDrawerTests
{
    static Image Colored(Canvas canvas, string name, Color color, float size = 100f, Vector2 offset = default)
    {
        var tile = Tile(canvas.Owner, name, size, offset);
        tile.Color = color;
        return tile;
    }

    /// <summary>
    /// Matching is by exact colour, so tags must be unique within a test. First throws for a colour
    /// that is not listed, which makes an unexpected quad fail the test.
    /// </summary>
    static string QuadOrder(EngineFixture f, params (string Name, Color Color)[] names)
        => string.Join(" ", f.Of(DrawCallKind.Quad).Select(q => names.First(n => n.Color == q.Color).Name));

    [Fact]
    public void Overlays_draw_after_every_camera_by_sorting_order_then_creation()
    {
        using var f = Record(static () =>
        {
            Eye("Eye");
            // Creation order is A, B, C, but B has the lowest sorting order and goes first; A and
            // C tie at 2 and keep their creation order.
            Colored(Overlay("Top", sortingOrder: 2), "A", Color.FromBytes(1, 0, 0));
            Colored(Overlay("Bottom", sortingOrder: -1), "B", Color.FromBytes(2, 0, 0));
            Colored(Overlay("Top Later", sortingOrder: 2), "C", Color.FromBytes(3, 0, 0));
        });

        Assert.Equal("BEQQQ", f.Sequence());
        Assert.Equal("B A C", QuadOrder(f, ("A", Color.FromBytes(1, 0, 0)), ("B", Color.FromBytes(2, 0, 0)), ("C", Color.FromBytes(3, 0, 0))));
    }

    [Fact]
    public void A_camera_canvas_draws_right_after_its_camera_under_later_cameras_and_overlays()
    {
        using var f = Record(static () =>
        {
            // The canvases are created in the reverse of the expected order, so creation order
            // alone cannot pass. Depth -3 comes before 3, and the overlay waits for both cameras.
            Colored(Overlay("Overlay"), "Overlay", Color.FromBytes(1, 0, 0));
            Colored(OnCamera("Late", depth: 3f), "Late", Color.FromBytes(2, 0, 0));
            Colored(OnCamera("Early", depth: -3f), "Early", Color.FromBytes(3, 0, 0));
        });

        Assert.Equal("BEQBEQQ", f.Sequence());
        Assert.Equal("Early Late Overlay", QuadOrder(f, ("Overlay", Color.FromBytes(1, 0, 0)), ("Late", Color.FromBytes(2, 0, 0)), ("Early", Color.FromBytes(3, 0, 0))));
    }

    [Fact]
    public void Inside_a_canvas_parents_draw_before_children_and_later_siblings_on_top_hidden_ones_not_at_all()
    {
        using var f = Record(static () =>
        {
            var canvas = Overlay("Canvas");
            // The child belongs to the first panel and must be drawn before the panel's later
            // sibling, so the walk goes depth first.
            var panel = Colored(canvas, "Panel", Color.FromBytes(1, 0, 0), 300f);
            Tile(panel.Owner, "Child", 50f).Color = Color.FromBytes(2, 0, 0);
            Colored(canvas, "Sibling", Color.FromBytes(3, 0, 0));
            // An alpha of 0 must drop the quad altogether. This colour is missing from the names
            // below, so drawing it would throw.
            Colored(canvas, "Clear", new Color(1f, 1f, 1f, 0f));
            Colored(canvas, "Inactive", Color.FromBytes(4, 0, 0)).Owner.SetActive(false);
            Colored(canvas, "Disabled", Color.FromBytes(5, 0, 0)).Enabled = false;
        });

        Assert.Equal("Panel Child Sibling", QuadOrder(f, ("Panel", Color.FromBytes(1, 0, 0)), ("Child", Color.FromBytes(2, 0, 0)), ("Sibling", Color.FromBytes(3, 0, 0))));
    }

    [Fact]
    public void An_overlay_image_lands_on_its_rectangle_in_frame_pixels_grey_when_its_material_is()
    {
        using var f = Record(static () =>
        {
            var canvas = Overlay("Canvas");
            Colored(canvas, "Tile", Color.FromBytes(1, 0, 0), 100f, new Vector2(20f, -30f));
            Colored(canvas, "Grey", Color.FromBytes(2, 0, 0)).Material = new Material(Shader.Find("Custom/Grayscale"));
        });

        var quads = f.Of(DrawCallKind.Quad);
        // The frame's centre is (240, 480) with y up. The offset moves the tile's centre to (260,
        // 450), and half of 100 each way gives corners (210, 400) and (310, 500).
        Assert.Equal(new Vector2(210f, 400f), quads[0].BottomLeft);
        Assert.Equal(new Vector2(310f, 500f), quads[0].TopRight);
        Assert.Equal((InterfaceShading.Normal, InterfaceShading.Grayscale), (quads[0].InterfaceShading, quads[1].InterfaceShading));
    }
}
