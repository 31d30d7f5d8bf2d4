/*
 * Checks the quads that ImageGeometry.Build makes for filled, sliced and aspect-preserving images.
 * Positions are fractions of the image's rectangle, with (0, 0) at the bottom left and (1, 1) at
 * the top right. Each test calls the Build helper first, which writes into the shared quads array
 * and returns how many entries count. Area then tells how much is drawn and Covers tells where, so
 * neither depends on how the shape was cut into quads.
 */
namespace Arcade.Engine.Tests.Rendering;

public sealed class ImageGeometryTests
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    /// <summary>
    /// Build writes into this caller-owned buffer, so entries at or beyond the returned count must
    /// not be read.
    /// </summary>
    readonly TexturedQuad[] quads = new TexturedQuad[ImageGeometry.MaxQuads];

    int Build(Image image, float width = 100f, float height = 100f, float pivotY = 0.5f)
        => ImageGeometry.Build(image, new Vector2(width, height), new Vector2(0.5f, pivotY), quads);

    /// <summary>
    /// Borders of 8 pixels on a 32 pixel texture put the slice lines at texture coordinates 0.25
    /// and 0.75.
    /// </summary>
    static Sprite Panel(float pixelsPerUnit = 100f)
        => new("panel", new Texture2D(32, 32), new Rect(0f, 0f, 32f, 32f), Centre, new Vector4(8f, 8f, 8f, 8f), pixelsPerUnit);

    static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.x, actual.x, 4);
        Assert.Equal(expected.y, actual.y, 4);
    }

    /// <summary>
    /// Twice the signed area of triangle o, a, b: positive when it turns counter-clockwise with y
    /// up.
    /// </summary>
    static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.x - o.x) * (b.y - o.y) - (a.y - o.y) * (b.x - o.x);

    static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        // A triangle collapsed to a single point gives zero for all three cross products below and
        // would otherwise seem to contain every point.
        if (MathF.Abs(Cross(a, b, c)) < 1e-9f) return false;
        float d1 = Cross(a, b, p), d2 = Cross(b, c, p), d3 = Cross(c, a, p);
        bool negative = d1 < 0f || d2 < 0f || d3 < 0f, positive = d1 > 0f || d2 > 0f || d3 > 0f;
        // Mixed signs mean the point is outside. Accepting either uniform sign makes winding
        // irrelevant, and a zero, on an edge, counts as inside.
        return !(negative && positive);
    }

    bool Covers(int count, Vector2 p)
    {
        for (int i = 0; i < count; i++)
        {
            var q = quads[i];
            if (InTriangle(p, q.P0, q.P1, q.P2) || InTriangle(p, q.P0, q.P2, q.P3)) return true;
        }
        return false;
    }

    /// <summary>
    /// Overlapping quads are counted twice, so a matching area also speaks against overlap.
    /// </summary>
    float Area(int count)
    {
        float area = 0f;
        for (int i = 0; i < count; i++)
        {
            var q = quads[i];
            area += (MathF.Abs(Cross(q.P0, q.P1, q.P2)) + MathF.Abs(Cross(q.P0, q.P2, q.P3))) * 0.5f;
        }
        return area;
    }

    /// <summary>
    /// Each row gives a point that must be filled, one that must stay empty, and the area.
    /// Horizontal from origin 0 at 0.3 fills x from 0 to 0.3: 0.1 is in, 0.5 is out. The radial
    /// amounts stop on symmetry lines of the square, which is why area equals amount there; other
    /// angles need not give that.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, true, 0.3f, 0.1f, 0.5f, 0.5f, 0.5f, 0.3f)]
    [InlineData(FillMethod.Horizontal, 1, true, 0.3f, 0.9f, 0.5f, 0.5f, 0.5f, 0.3f)]
    [InlineData(FillMethod.Vertical, 0, true, 0.25f, 0.5f, 0.1f, 0.5f, 0.5f, 0.25f)]
    [InlineData(FillMethod.Vertical, 1, true, 0.25f, 0.5f, 0.9f, 0.5f, 0.5f, 0.25f)]
    [InlineData(FillMethod.Radial90, 0, true, 0.5f, 0.2f, 0.8f, 0.8f, 0.2f, 0.5f)]
    [InlineData(FillMethod.Radial90, 0, false, 0.5f, 0.8f, 0.2f, 0.2f, 0.8f, 0.5f)]
    [InlineData(FillMethod.Radial90, 2, true, 0.5f, 0.8f, 0.2f, 0.2f, 0.8f, 0.5f)]
    [InlineData(FillMethod.Radial180, 0, true, 0.5f, 0.2f, 0.5f, 0.8f, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial180, 1, false, 0.5f, 0.5f, 0.2f, 0.5f, 0.8f, 0.5f)]
    [InlineData(FillMethod.Radial360, 0, true, 0.25f, 0.2f, 0.2f, 0.8f, 0.2f, 0.25f)]
    [InlineData(FillMethod.Radial360, 2, false, 0.75f, 0.2f, 0.8f, 0.8f, 0.8f, 0.75f)]
    [InlineData(FillMethod.Radial360, 1, true, 1f, 0.9f, 0.5f, 1.5f, 0.5f, 1f)]
    [InlineData(FillMethod.Radial360, 3, false, 0f, 2f, 2f, 0.5f, 0.5f, 0f)]
    public void Fills_cover_the_amount_from_their_origin_in_their_direction(
        FillMethod method, int origin, bool clockwise, float amount, float inX, float inY, float outX, float outY, float area)
    {
        var image = new Image { Type = ImageType.Filled, FillMethod = method, FillOrigin = origin, FillClockwise = clockwise, FillAmount = amount };

        int count = Build(image);

        Assert.Equal(area, Area(count), 3);
        // At amount 0 nothing is drawn, so there is no inside point to look for.
        if (amount > 0f) Assert.True(Covers(count, new Vector2(inX, inY)), "should cover the point near the origin");
        Assert.False(Covers(count, new Vector2(outX, outY)), "should leave the far point empty");
    }

    [Fact]
    public void Radial_fill_texture_points_follow_the_positions()
    {
        var image = new Image { Sprite = Panel(), Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillAmount = 0.6f };

        int count = Build(image);

        // The sprite spans its whole texture, so a corner's texture coordinate must equal its
        // position fraction.
        for (int i = 0; i < count; i++) Near(quads[i].P1, quads[i].Uv1);
    }

    /// <summary>
    /// An 8 pixel border on a 200 by 100 box cuts at 8/200 = 0.04 and 8/100 = 0.08; halving the
    /// pixels per unit doubles both. In a box 10 wide, two borders need 16, so each shrinks to 5,
    /// or 0.5, while the height keeps 0.08: the axes shrink separately.
    /// </summary>
    [Theory]
    [InlineData(100f, 200f, 100f, 0.04f, 0.08f)]
    [InlineData(50f, 200f, 100f, 0.08f, 0.16f)]
    [InlineData(100f, 10f, 100f, 0.5f, 0.08f)]
    public void Sliced_corners_keep_their_size_and_shrink_only_when_they_do_not_fit(
        float pixelsPerUnit, float width, float height, float cutX, float cutY)
    {
        var image = new Image { Sprite = Panel(pixelsPerUnit), Type = ImageType.Sliced };

        int count = Build(image, width, height);

        Assert.Equal(9, count);
        var bottomLeft = quads[0];
        // Quads run from the bottom left to the top right, so index 8 is the opposite corner.
        var topRight = quads[8];
        Near(new Vector2(0f, 0f), bottomLeft.P0);
        Near(new Vector2(cutX, cutY), bottomLeft.P2);
        Near(new Vector2(0.25f, 0.25f), bottomLeft.Uv2);
        Near(new Vector2(1f - cutX, 1f - cutY), topRight.P0);
        Near(new Vector2(0.75f, 0.75f), topRight.Uv0);
        Assert.Equal(1f, Area(count), 4);
    }

    [Fact]
    public void Sliced_without_its_centre_leaves_a_hole()
    {
        var image = new Image { Sprite = Panel(), Type = ImageType.Sliced, FillCenter = false };

        int count = Build(image, 200f, 200f);

        Assert.Equal(8, count);
        Assert.False(Covers(count, Centre));
        Assert.True(Covers(count, new Vector2(0.02f, 0.5f)));
        // The borders take 0.04 on each side, leaving a hole of 0.92 by 0.92 and a drawn area of
        // 0.1536.
        Assert.Equal(1f - 0.92f * 0.92f, Area(count), 4);
    }

    /// <summary>
    /// A 2:1 sprite in a square fills the width and half the height. The pivot shares out the spare
    /// half: bottom = 0.5 * pivotY, so 0.5 gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0.5f)]
    public void Preserved_aspect_fits_the_sprite_inside_and_places_it_by_the_pivot(float pivotY, float bottom)
    {
        var wide = new Sprite("wide", new Texture2D(64, 32), new Rect(0f, 0f, 64f, 32f), Centre);
        var image = new Image { Sprite = wide, PreserveAspect = true };

        int count = Build(image, 100f, 100f, pivotY);

        Assert.Equal(1, count);
        Near(new Vector2(0f, bottom), quads[0].P0);
        Near(new Vector2(1f, bottom + 0.5f), quads[0].P2);
        Near(new Vector2(1f, 1f), quads[0].Uv2);
    }
}
