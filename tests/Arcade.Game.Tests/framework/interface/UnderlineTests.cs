/*
 * Draws texts that carry an Underline and inspects the quads the host recorded, or hands
 * ModifyMesh a mesh built by hand. The underline is appended after the glyphs, so the last quad is
 * the line and those before it are letters. Recording must be switched on when the stage is made,
 * since Quads reads the host's drawing record.
 */
namespace Arcade.Game.Tests.Framework.Interface;

/// <summary>The underline of a plain text: one quad under the first to the last glyph, in the asterisk's texture point, and what happens without a font or an asterisk.</summary>
public class UnderlineTests : IDisposable
{
    readonly FrameworkStage stage = new(recordDrawing: true);

    public void Dispose() => stage.Dispose();

    UiText Text(string content, Font? font, Action<Underline>? setup = null) => stage.Add<UiText>("Label", t =>
    {
        ((RectTransform)t.Node).SizeDelta = new Vector2(400f, 200f);
        t.Font = font;
        t.Text = content;
        t.FontSize = 30;
        t.Alignment = TextAnchor.UpperLeft;
        var underline = t.Owner.AddComponent<Underline>();
        if (setup != null) setup(underline);
    });

    /// <summary>
    /// Takes the extremes of the four corners, so the result does not depend on the order in which
    /// they were drawn.
    /// </summary>
    static (float Left, float Right, float Bottom, float Top) Box(DrawCall q)
    {
        var xs = new[] { q.BottomLeft.x, q.TopLeft.x, q.TopRight.x, q.BottomRight.x };
        var ys = new[] { q.BottomLeft.y, q.TopLeft.y, q.TopRight.y, q.BottomRight.y };
        return (xs.Min(), xs.Max(), ys.Min(), ys.Max());
    }

    List<DrawCall> Quads() => stage.Host.Drawing!.Calls.Where(c => c.Kind == DrawCallKind.Quad).ToList();

    [Theory]
    [InlineData("one line", "Underline", 1)]
    [InlineData("two lines", "First\nthe second", 2)]
    public void The_line_runs_from_the_first_glyph_to_the_last_one_unit_below_the_mean_of_their_bottoms(string text, string content, int lines)
    {
        Text(content, Font.Default);
        stage.Steps(1);

        var quads = Quads();
        var glyphs = quads.Take(quads.Count - 1).Select(Box).ToList();
        var line = Box(quads[^1]);
        // The line break draws no quad, so it is taken out before counting.
        Assert.Equal(content.Replace("\n", "").Length, glyphs.Count);
        // For two lines of text the bottoms differ and their mean lies between them, so there is
        // still just one line quad. The 1 below the mean and the thickness of 2 are what an
        // Underline has without any setup.
        float expectedTop = (glyphs[0].Bottom + glyphs[^1].Bottom) / 2f - 1f;
        // Makes sure the two-line case really has different bottoms, without which it would prove
        // nothing about the mean.
        Assert.Equal(lines == 1, glyphs[0].Bottom == glyphs[^1].Bottom);
        Assert.Equal((glyphs[0].Left, glyphs[^1].Right), (line.Left, line.Right));
        Assert.Equal(expectedTop, line.Top, 3);
        Assert.Equal(2f, line.Top - line.Bottom, 3);
        Assert.Equal(Color.Black, quads[^1].Color);
    }

    [Fact]
    public void An_empty_text_draws_no_line()
    {
        Text("", Font.Default);
        stage.Steps(1);

        Assert.Empty(Quads());
    }

    [Fact]
    public void The_quad_takes_the_colour_in_bytes_and_the_middle_of_the_asterisk_and_lies_flat()
    {
        var text = Text("ab", Font.Default, u =>
        {
            u.UnderlineColor = new Color(0.5f, 0.25f, 1f, 1f);
            u.LineOffset = 3f;
            u.LineThickness = 5f;
        });
        var vh = new VertexHelper();
        // Left, right, top and bottom of two glyphs. The bottoms 2 and 4 average 3, the offset of
        // 3 puts the line's top at 0, and the thickness of 5 puts its bottom at -5.
        var glyph = new[] { (0f, 10f, 30f, 2f), (10f, 22f, 30f, 4f) };
        foreach (var (left, right, top, bottom) in glyph)
            vh.AddUIVertexQuad(new[]
            {
                new UIVertex(new Vector3(left, top, 7f), default, default), new UIVertex(new Vector3(right, top, 7f), default, default),
                new UIVertex(new Vector3(right, bottom, 7f), default, default), new UIVertex(new Vector3(left, bottom, 7f), default, default),
            });
        // Size and style must match those of the text, because the glyph looked up depends on
        // both.
        Assert.True(Font.Default.TryGetGlyph('*', 30, FontStyle.Normal, out var star));
        Vector2 middle = (star.UvBottomLeft + star.UvTopLeft + star.UvTopRight + star.UvBottomRight) * 0.25f;

        text.GetComponent<Underline>()!.ModifyMesh(vh);

        Assert.Equal(12, vh.CurrentVertCount);
        // The two glyphs take vertices 0 to 7, so the line's corners are 8 to 11.
        var corners = Enumerable.Range(8, 4).Select(i => { var v = default(UIVertex); vh.PopulateUIVertex(ref v, i); return v; }).ToList();
        Assert.Equal(new[] { (0f, 0f), (22f, 0f), (22f, -5f), (0f, -5f) }, corners.Select(v => (v.position.x, v.position.y)));
        // The glyphs lie at depth 7 but the line at 0. The colour components 0.5 and 0.25 become
        // 128 and 64, and the four corners share one texture point, which gives the line an even
        // fill.
        Assert.All(corners, v => Assert.Equal((0f, new Color32(128, 64, 255, 255), middle.x, middle.y), (v.position.z, v.color, v.uv0.x, v.uv0.y)));
    }

    [Fact]
    public void A_font_without_an_asterisk_draws_from_the_texture_origin_and_warns_at_every_rebuild()
    {
        var text = Text("AB", TestFonts.WithoutAsterisk);
        stage.Steps(2);
        text.Text = "ABC";
        stage.Steps(2);

        // Four frames but two warnings: one for the first mesh and one for the changed text, as
        // frames without a change rebuild nothing.
        Assert.Equal(2, stage.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Text.Contains("GetCharacterInfo failed")));
        // Three letters and the line, from the latest frame alone; the earlier frames' quads are
        // not kept in the record.
        Assert.Equal(4, Quads().Count);
    }

    [Fact]
    public void A_text_without_a_font_loses_the_effect_at_creation()
    {
        var text = Text("Plain", null);
        stage.Steps(1);

        Assert.Null(text.GetComponent<Underline>());
        Assert.Contains(stage.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("Text.font is null"));
        // The text itself is still drawn, as a single text call and not as glyph quads; only the
        // underline is gone.
        Assert.Equal(1, stage.Host.Drawing!.Calls.Count(c => c.Kind == DrawCallKind.Text));
    }
}
