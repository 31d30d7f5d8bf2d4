/*
 * Checks the quads that images and texts draw once effects have changed their meshes, and when a
 * text builds its mesh. Tile and Text each build a one-graphic scene, and Record runs it and keeps
 * the draw calls, which the tests read back as quads in screen pixels. Texts also carry a
 * MeshProbe, which keeps the vertices it was handed, can append its own and counts the rebuilds.
 * The remaining tests cover allocation during rebuilds, glyph lookup in the font and the callback
 * on a font change.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.Drawing;
using static Arcade.Engine.Tests.Support.Ui;

namespace Arcade.Engine.Tests.Interface;

/// <summary>Mesh effects: shadows and outlines under images, and the glyph quads a text hands its effects before it is drawn.</summary>
public sealed class MeshEffectTests
{
    static readonly Color Face = Color.FromBytes(200, 100, 50);

    /// <summary>A 100 × 100 tile at the centre of a 480 × 960 overlay, its bottom-left corner at (190, 430).</summary>
    static Image Tile(Action<SceneObject> effects)
    {
        // Needs the class name, because this class's own Tile hides the imported one.
        var tile = Ui.Tile(Overlay("Canvas").Owner, "Tile");
        // Half alpha lets a test tell an effect that multiplies by the graphic's alpha from one
        // that doesn't.
        tile.Color = Face.WithAlpha(0.5f);
        effects(tile.Owner);
        return tile;
    }

    /// <summary>
    /// Offsets of the copies for a distance of (10, -6), in drawing order: a shadow makes one copy,
    /// an outline one for each combination of signs.
    /// </summary>
    public static TheoryData<string, Vector2[]> Effects() => new()
    {
        { "shadow", new[] { new Vector2(10f, -6f) } },
        { "outline", new[] { new Vector2(10f, -6f), new Vector2(10f, 6f), new Vector2(-10f, -6f), new Vector2(-10f, 6f) } },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_image_draws_its_effect_copies_first_offset_in_the_effect_colour_then_itself(string effect, Vector2[] offsets)
    {
        using var f = Record(() => Tile(o =>
        {
            Shadow shadow = effect == "shadow" ? o.AddComponent<Shadow>() : o.AddComponent<Outline>();
            shadow.EffectColor = new Color(0f, 0f, 1f, 0.8f);
            shadow.EffectDistance = new Vector2(10f, -6f);
        }));

        var quads = f.Of(DrawCallKind.Quad);
        Assert.Equal(offsets.Length + 1, quads.Count);
        for (int i = 0; i < offsets.Length; i++)
        {
            Near.Equal(new Vector2(190f, 430f) + offsets[i], quads[i].BottomLeft);
            Near.Equal(new Vector2(290f, 530f) + offsets[i], quads[i].TopRight);
            // The effect's alpha of 0.8 times the tile's 0.5 gives 0.4.
            Assert.Equal(new Color(0f, 0f, 1f, 0.4f), quads[i].Color, ColorNear);
        }
        // The image comes last, so it is painted over its copies.
        Near.Equal(new Vector2(190f, 430f), quads[^1].BottomLeft);
        Assert.Equal(Face.WithAlpha(0.5f), quads[^1].Color, ColorNear);
    }

    [Fact]
    public void Without_the_graphic_alpha_a_shadow_keeps_its_own_and_a_disabled_shadow_draws_nothing()
    {
        using var f = Record(() => Tile(o =>
        {
            var shadow = o.AddComponent<Shadow>();
            shadow.UseGraphicAlpha = false;
            shadow.EffectColor = new Color(0f, 0f, 0f, 0.8f);
            o.AddComponent<Shadow>().Enabled = false;
        }));

        var quads = f.Of(DrawCallKind.Quad);
        Assert.Equal(2, quads.Count);
        Assert.Equal(new Color(0f, 0f, 0f, 0.8f), quads[0].Color, ColorNear);
        // No distance was set, so this rests on the default of (1, -1), which moves the corner
        // from (190, 430) to (191, 429).
        Near.Equal(new Vector2(191f, 429f), quads[0].BottomLeft);
    }

    /// <summary>
    /// The tolerance is a little more than one byte step, 1/255 or about 0.0039, so rounding to
    /// bytes passes. Colours that are near but not identical count as equal, so the hash has to be
    /// the same for all of them.
    /// </summary>
    static readonly IEqualityComparer<Color> ColorNear = EqualityComparer<Color>.Create(
        (a, b) => MathF.Abs(a.r - b.r) < 0.005f && MathF.Abs(a.g - b.g) < 0.005f && MathF.Abs(a.b - b.b) < 0.005f && MathF.Abs(a.a - b.a) < 0.005f,
        c => 0);

    /// <summary>A 300 × 100 text in the upper-left corner of its box at the centre of the screen (box from (90, 430) to (390, 530)).</summary>
    static UiText Text(string content, Action<SceneObject>? effects = null)
    {
        var o = Node(Overlay("Canvas").Owner, "Label");
        ((RectTransform)o.Node).SizeDelta = new Vector2(300f, 100f);
        var text = o.AddComponent<UiText>();
        text.Text = content;
        text.FontSize = 20;
        text.Alignment = TextAnchor.UpperLeft;
        text.Color = Color.White;
        // Added before the callback runs, since a test's callback may look the probe up to set
        // what it appends.
        o.AddComponent<MeshProbe>();
        if (effects != null) effects(o);
        return text;
    }

    [Fact]
    public void A_text_hands_its_effects_four_corners_per_glyph_in_its_rectangle_and_draws_from_the_font_texture()
    {
        var extra = new UIVertex[4];
        using var f = Record(() => Text("Hi\nyo", o =>
        {
            // Local to the text, whose origin is the screen centre (240, 480). The quad hangs just
            // below the box, whose bottom is at -50, and lands on screen from (90, 420) to (140,
            // 430).
            var at = new[] { new Vector3(-150f, -50f, 0f), new Vector3(-100f, -50f, 0f), new Vector3(-100f, -60f, 0f), new Vector3(-150f, -60f, 0f) };
            for (int i = 0; i < 4; i++) extra[i] = new UIVertex(at[i], new Color32(255, 0, 0, 255), default);
            o.GetComponent<MeshProbe>()!.Append = extra;
        }));
        var probe = Scenes.FindFirst<MeshProbe>(false)!;
        var stream = probe.Seen;

        // The line break makes no quad, and the probe's own quad isn't in what it has seen. Each
        // glyph is two triangles of three vertices: top left, top right, bottom right, then bottom
        // right, bottom left, top left. That is why vertices 2 and 3 match, as do 0 and 5.
        Assert.Equal(4 * 6, stream.Count);
        for (int g = 0; g < 4; g++)
        {
            UIVertex tl = stream[6 * g], tr = stream[6 * g + 1], br = stream[6 * g + 2], bl = stream[6 * g + 4];
            Assert.Equal((tl.position.x, tl.position.y), (bl.position.x, tr.position.y));
            Assert.True(tr.position.x > tl.position.x && bl.position.y < tl.position.y, $"glyph {g} is not a box");
            Assert.Equal((br.position.x, br.position.y), (tr.position.x, bl.position.y));
            Assert.Equal(stream[6 * g + 2], stream[6 * g + 3]);
            Assert.Equal(stream[6 * g], stream[6 * g + 5]);
        }
        Assert.Equal((-150f, 50f), (stream[0].position.x, stream[0].position.y));
        // Vertex 12 = 2 × 6 opens the third glyph, the y that starts the second line; vertex 4
        // below is the bottom left of the H.
        Assert.Equal(-150f, stream[12].position.x);
        Assert.True(stream[12].position.y < stream[4].position.y, "the second line starts below the first");

        var quads = f.Of(DrawCallKind.Quad);
        Assert.Empty(f.Of(DrawCallKind.Text));
        Assert.Equal(5, quads.Count);
        Assert.True(quads.Take(4).All(q => q.Texture.IsValid && q.Texture.Equals(quads[0].Texture) && q.Color == Color.White));
        // Taking the smallest and largest values checks the area covered, whichever corner the
        // quad starts from.
        var corners = new[] { quads[4].BottomLeft, quads[4].TopLeft, quads[4].TopRight, quads[4].BottomRight };
        Near.Equal(new Vector2(90f, 420f), new Vector2(corners.Min(c => c.x), corners.Min(c => c.y)));
        Near.Equal(new Vector2(140f, 430f), new Vector2(corners.Max(c => c.x), corners.Max(c => c.y)));
        Assert.Equal(Color.Red, quads[4].Color);
    }

    /// <summary>
    /// The first build counts as 1, so 2 means a single rebuild after the change, even though two
    /// more steps follow. Switching the effect off and on between steps must also cost one rebuild,
    /// not two.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("text", 2)]
    [InlineData("colour", 2)]
    [InlineData("size", 2)]
    [InlineData("marked dirty", 2)]
    [InlineData("effect switched off and on", 2)]
    public void A_text_builds_its_mesh_again_only_when_something_it_is_built_from_changes(string change, int rebuilds)
    {
        using var f = Record(() => Text("Hi"));
        var text = Scenes.FindFirst<UiText>(false)!;
        var probe = Scenes.FindFirst<MeshProbe>(false)!;
        f.Steps(2);

        switch (change)
        {
            case "text": text.Text = "Ho"; break;
            case "colour": text.Color = Color.Red; break;
            case "size": ((RectTransform)text.Node).SizeDelta = new Vector2(200f, 100f); break;
            case "marked dirty": text.SetVerticesDirty(); break;
            case "effect switched off and on":
                probe.Enabled = false;
                probe.Enabled = true;
                break;
        }
        f.Steps(2);

        Assert.Equal(rebuilds, probe.Rebuilds);
    }

    [Fact]
    public void Rebuilding_a_text_with_a_shadow_allocates_nothing_once_warm()
    {
        using var f = Record(() => Text("Warm text", o => o.AddComponent<Shadow>()));
        var text = Scenes.FindFirst<UiText>(false)!;
        // Gets one-time allocations out of the way before measuring. The colours alternate so that
        // each write is a real change and causes a rebuild; the measured loop goes on with red
        // after the white written last here.
        for (int i = 0; i < 4; i++)
        {
            text.Color = i % 2 == 0 ? Color.Red : Color.White;
            f.Step();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            text.Color = i % 2 == 0 ? Color.Red : Color.White;
            f.Step();
        }

        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        // One first build, 4 warm-up and 10 measured ones. Without this check, zero bytes could
        // simply mean that nothing was rebuilt.
        Assert.Equal(15, Scenes.FindFirst<MeshProbe>(false)!.Rebuilds);
    }

    [Fact]
    public void The_font_names_a_glyphs_corners_in_its_texture_once_something_draws_and_a_font_change_calls_back()
    {
        // Nothing is drawn in this fixture, so the lookup has to fail. It is disposed before the
        // recording one starts.
        using (var headless = new EngineFixture(Scene()))
            Assert.False(Font.Default.TryGetGlyph('*', 20, FontStyle.Normal, out _));

        using var f = Record(() => Text("x"));
        var text = Scenes.FindFirst<UiText>(false)!;
        int called = 0;
        Action callback = () => called++;
        text.RegisterDirtyMaterialCallback(callback);

        Font.DefaultBold.RequestCharacters("*", 20);
        Assert.True(Font.DefaultBold.TryGetGlyph('*', 20, FontStyle.Normal, out var star));
        text.Font = Font.DefaultBold;
        // Removed before the font changes back, so only the switch to bold may be counted.
        text.UnregisterDirtyMaterialCallback(callback);
        text.Font = Font.Default;

        // Texture coordinates grow to the right and upwards, so the top corners have the larger y.
        Assert.True(star.UvTopRight.x > star.UvTopLeft.x && star.UvTopLeft.y > star.UvBottomLeft.y);
        Assert.Equal(star.UvBottomLeft.y, star.UvBottomRight.y);
        Assert.Equal(1, called);
    }

    static SceneDefinition Scene() => EngineFixture.Scene("Empty", static () => { });
}
