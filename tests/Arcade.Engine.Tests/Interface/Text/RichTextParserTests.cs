/*
 * Checks how marked-up text is split into styled runs. The tests flatten the parsed runs into one
 * string through a shared helper and compare it with a literal, so text, size, colour, bold,
 * italic and the run boundaries are all checked at once. Malformed markup is expected to come back
 * as ordinary text in the base style.
 */
using System.Globalization;
using System.Text;

namespace Arcade.Engine.Tests.Interface.Text;

public sealed class RichTextParserTests
{
    const float BaseSize = 40f;
    static readonly Color BaseColor = Color.FromBytes(10, 20, 30);

    /// <summary>Each run as [text|size|RRGGBBAA|b|i], base colour shown as "base".</summary>
    static string Runs(string text)
    {
        var runs = new List<RichTextRun>();
        RichTextParser.Parse(text, BaseSize, BaseColor, runs);
        var sb = new StringBuilder();
        foreach (var r in runs)
        {
            // A tagged colour is printed as hex. An untagged run must carry the base colour
            // exactly, otherwise the "WRONG" prefix makes the comparison fail and shows the stray
            // value.
            string color = r.ColorFromTag ? Hex(r.Color) : r.Color == BaseColor ? "base" : "WRONG " + Hex(r.Color);
            // The invariant culture keeps 12.5 printed with a point whatever the machine's locale.
            sb.Append('[').Append(r.Text).Append('|').Append(r.Size.ToString(CultureInfo.InvariantCulture)).Append('|').Append(color)
              .Append('|').Append(r.Bold ? "b" : "").Append('|').Append(r.Italic ? "i" : "").Append(']');
        }
        return sb.ToString();
    }

    static string Hex(Color c) => string.Concat(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));
    /// <summary>
    /// Rounds rather than truncates, so that a channel stored as a fraction, such as 128/255, comes
    /// back as 80 even if the float product falls just under 128.
    /// </summary>
    static string Byte(float v) => ((int)MathF.Round(v * 255f)).ToString("X2", CultureInfo.InvariantCulture);

    [Fact]
    public void A_name_with_a_red_death_in_large_keeps_the_name_in_the_base_style()
        => Assert.Equal("[Name |40|base||][Death|65|FF0000FF||]", Runs("Name <size=65><color=red>Death</color></size>"));

    /// <summary>
    /// A tag left open lasts to the end of the text. In the last case the bold pair encloses
    /// nothing, so "a" and "b" share a style and must come out as one run, not two.
    /// </summary>
    [Theory]
    [InlineData("<b>bold</b> plain", "[bold|40|base|b|][ plain|40|base||]")]
    [InlineData("<i>slant</i>", "[slant|40|base||i]")]
    [InlineData("<size=12.5>small", "[small|12.5|base||]")]
    [InlineData("<color=#00FF00>g</color>", "[g|40|00FF00FF||]")]
    [InlineData("<color=#FF000080>half</color>", "[half|40|FF000080||]")]
    [InlineData("<color=\"blue\">q</color>", "[q|40|0000FFFF||]")]
    [InlineData("<B>upper</B>", "[upper|40|base|b|]")]
    [InlineData("<b>open to the end", "[open to the end|40|base|b|]")]
    [InlineData("a<b></b>b", "[ab|40|base||]")]
    public void Tags_set_size_colour_bold_and_italic_until_closed(string text, string expected)
        => Assert.Equal(expected, Runs(text));

    [Theory]
    [InlineData("red", "FF0000FF")]
    [InlineData("green", "00FF00FF")]
    [InlineData("blue", "0000FFFF")]
    [InlineData("white", "FFFFFFFF")]
    [InlineData("black", "000000FF")]
    [InlineData("yellow", "FFFF00FF")]
    [InlineData("orange", "FFA500FF")]
    [InlineData("purple", "800080FF")]
    [InlineData("grey", "808080FF")]
    [InlineData("gray", "808080FF")]
    public void Colour_names_are_known(string name, string hex)
        => Assert.Equal($"[x|40|{hex}||]", Runs($"<color={name}>x</color>"));

    /// <summary>
    /// Closing a tag restores the value that its own kind had before, so blue inside red returns to
    /// red. Kinds are independent: in the last case &lt;/b&gt; ends bold although &lt;i&gt; was
    /// opened later, and "y" stays italic.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b<size=10>c</size>d</i>e</b>", "[a|40|base|b|][b|40|base|b|i][c|10|base|b|i][d|40|base|b|i][e|40|base|b|]")]
    [InlineData("<color=red>r<color=blue>b</color>r</color>n", "[r|40|FF0000FF||][b|40|0000FFFF||][r|40|FF0000FF||][n|40|base||]")]
    [InlineData("<size=20>s<size=30>t</size>s</size>", "[s|20|base||][t|30|base||][s|20|base||]")]
    [InlineData("<b><i>x</b>y</i>", "[x|40|base|b|i][y|40|base||i]")]
    public void Tags_nest_and_each_close_ends_the_latest_of_its_kind(string text, string expected)
        => Assert.Equal(expected, Runs(text));

    /// <summary>
    /// The whole input must return as a single base-style run, so a rejected tag may neither vanish
    /// nor split the text. This covers closing tags with nothing to close and a tag cut off before
    /// its bracket.
    /// </summary>
    [Theory]
    [InlineData("<size=abc>x")]
    [InlineData("<size=0>x")]
    [InlineData("<size=-5>x")]
    [InlineData("<color=nope>x")]
    [InlineData("<color=#12345>x")]
    [InlineData("<foo>x</foo>")]
    [InlineData("a < b > c")]
    [InlineData("</b>x")]
    [InlineData("</size>x")]
    [InlineData("<size=10")]
    [InlineData("<>x")]
    [InlineData("<b=1>x")]
    public void Unknown_or_malformed_tags_are_drawn_literally(string text)
        => Assert.Equal($"[{text}|40|base||]", Runs(text));

    /// <summary>
    /// The first bracket starts no valid tag and is kept as text, yet the second must still be
    /// tried as the start of &lt;b&gt;.
    /// </summary>
    [Fact]
    public void A_stray_angle_bracket_before_a_tag_stays_text() => Assert.Equal("[<|40|base||][x|40|base|b|]", Runs("<<b>x"));

    [Fact]
    public void Empty_text_has_no_runs() => Assert.Equal("", Runs(""));
}
