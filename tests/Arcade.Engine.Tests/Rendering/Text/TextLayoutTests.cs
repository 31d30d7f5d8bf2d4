/*
 * Checks wrapping, anchoring, styling and size fitting of UiText by recording a frame and reading
 * its text draw calls, one per laid-out line. Label builds the scene and Lines extracts the calls.
 * Expected positions are computed from Width and LineHeight, measured with a separate backend
 * using the same font, so most tests hold no pixel widths of their own. The last test pins that
 * measuring itself.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.Drawing;
using static Arcade.Engine.Tests.Support.Ui;

namespace Arcade.Engine.Tests.Rendering.Text;

/// <summary>Text through the interface drawer: a 40 px text in a box centred on the screen.</summary>
public sealed class TextLayoutTests
{
    const int Size = 40;
    /// <summary>
    /// Static initialisers run in textual order, so this must stay above Sans, which loads its font
    /// through it.
    /// </summary>
    static readonly RecordingRenderBackend Fonts = new();
    static readonly FontHandle Sans = Fonts.LoadFont("DejaVuSans.ttf", 96);

    static float Width(string text) => Fonts.MeasureText(Sans, text, Size).x;

    /// <summary>
    /// The font's line height is a factor of the text size, hence the multiplication.
    /// </summary>
    static float LineHeight => Size * Fonts.GetFontMetrics(Sans).LineHeight;

    /// <summary>
    /// The style callback runs last, so a test can override the text and size set here.
    /// </summary>
    static EngineFixture Label(string text, float width, float height, Action<UiText> style)
        => Record(() =>
        {
            var node = Node(Overlay("Canvas").Owner, "Label");
            ((RectTransform)node.Node).SizeDelta = new Vector2(width, height);
            var label = node.AddComponent<UiText>();
            label.Text = text;
            label.FontSize = Size;
            style(label);
        });

    static List<DrawCall> Lines(EngineFixture f) => f.Of(DrawCallKind.Text);

    /// <summary>
    /// The box is as wide as the fits text plus slack. One pixel more lets it fit despite rounding;
    /// one less pushes out its last word. At -20 even "one" is too wide, but words are not split.
    /// Without wrapping the width is ignored, and a newline breaks the line in either case.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two three", 1f, true, "one two three")]
    [InlineData("one two three", "one two", 1f, true, "one two|three")]
    [InlineData("one two three", "one two", -1f, true, "one|two|three")]
    [InlineData("one two three", "one", -20f, true, "one|two|three")]
    [InlineData("one two three", "one", 0f, false, "one two three")]
    [InlineData("one\ntwo three", "one two three", 1f, true, "one|two three")]
    [InlineData("one two\n\nthree", "one two three", 1f, true, "one two||three")]
    public void Words_wrap_greedily_at_the_box_width_and_a_word_wider_than_the_box_stands_alone(string text, string fits, float slack, bool wrap, string expected)
    {
        using var f = Label(text, Width(fits) + slack, 600f, t =>
        {
            t.WrapHorizontal = wrap;
            t.Alignment = TextAnchor.UpperLeft;
        });

        // A blank line is recorded as an empty text call, which shows as two bars in a row.
        Assert.Equal(expected, string.Join("|", Lines(f).Select(l => l.Text)));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.UpperCenter, 0.5f, 0f)]
    [InlineData(TextAnchor.UpperRight, 1f, 0f)]
    [InlineData(TextAnchor.MiddleLeft, 0f, 0.5f)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.MiddleRight, 1f, 0.5f)]
    [InlineData(TextAnchor.LowerLeft, 0f, 1f)]
    [InlineData(TextAnchor.LowerCenter, 0.5f, 1f)]
    [InlineData(TextAnchor.LowerRight, 1f, 1f)]
    public void Each_line_is_placed_by_the_anchor_inside_the_box(TextAnchor anchor, float across, float down)
    {
        const float boxWidth = 400f, boxHeight = 300f;
        // The box is centred on (240, 480) with y up, so its left edge is at 40 and its top at
        // 630.
        float left = 240f - boxWidth / 2, top = 480f + boxHeight / 2;
        using var f = Label("one\nthree", boxWidth, boxHeight, t => t.Alignment = anchor);

        var lines = Lines(f);
        // The fraction shares out the spare height above the two-line block: 0 keeps it at the top
        // and 1 rests it on the bottom edge.
        float blockTop = top - (boxHeight - 2 * LineHeight) * down;
        for (int i = 0; i < 2; i++)
        {
            // Spare width is worked out per line, so "one" and "three" get different left edges
            // when centred or right-aligned.
            float expectedLeft = left + (boxWidth - Width(lines[i].Text!)) * across;
            Assert.Equal(expectedLeft, lines[i].TopLeft.x, 2);
            Assert.Equal(blockTop - i * LineHeight, lines[i].TopLeft.y, 2);
        }
    }

    [Fact]
    public void Line_spacing_and_style_carry_into_each_run()
    {
        using var f = Label("one\ntwo", 400f, 300f, t =>
        {
            t.Alignment = TextAnchor.UpperLeft;
            t.LineSpacing = 1.5f;
            t.FontStyle = FontStyle.Italic;
            t.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        });

        var lines = Lines(f);
        // Spacing multiplies the distance between line tops; y falls down the page, so the first
        // line minus the second is positive.
        Assert.Equal(1.5f * LineHeight, lines[0].TopLeft.y - lines[1].TopLeft.y, 2);
        Assert.All(lines, l => Assert.True(l.Italic));
        Assert.All(lines, l => Assert.Equal((float)Size, l.Size));
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), lines[0].Color);
    }

    [Fact]
    public void Best_fit_shrinks_the_text_until_its_lines_fit_the_box()
    {
        using var f = Label("one two three four five six seven", 200f, 100f, t =>
        {
            t.Alignment = TextAnchor.UpperLeft;
            t.BestFit = true;
            t.MinSize = 8;
        });

        var lines = Lines(f);
        float size = lines[0].Size;
        // The size must have dropped below 40 without passing MinSize.
        Assert.InRange(size, 8f, Size - 1f);
        // Height and widths are checked at the chosen size, since shrinking also changes where the
        // lines wrap.
        Assert.True(lines.Count * size * Fonts.GetFontMetrics(Sans).LineHeight <= 100f);
        Assert.All(lines, l => Assert.True(Fonts.MeasureText(Sans, l.Text, size).x <= 200f));
    }

    [Fact]
    public void Headless_measures_follow_the_font_advances_as_the_window_rounds_them()
    {
        // The window's rasterised font measures this text 276.46 pixels wide at 40 pixels per em.
        Assert.Equal(276.465f, Width("one two three"), 2);
        Assert.Equal(0f, Width(""));
        Assert.True(Width("W") > Width("i"));
        // Widths add up exactly, so no kerning is applied between the pieces.
        Assert.Equal(Width("one") + Width(" ") + Width("two"), Width("one two"), 3);
        Assert.Equal(2 * LineHeight, Fonts.MeasureText(Sans, "a\nb", Size).y, 3);
        // This character is expected to advance 0.6 of the size, 24 pixels at 40.
        Assert.Equal(0.6f * Size, Width("\u4E00"), 3);
    }
}
