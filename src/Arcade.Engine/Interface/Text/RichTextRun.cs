namespace Arcade.Engine;

/// <summary>
/// A stretch of text drawn in one style. <see cref="Color"/> is the tag's colour, or the base colour
/// the text was parsed with when <see cref="ColorFromTag"/> is false.
/// </summary>
internal readonly record struct RichTextRun(string Text, float Size, Color Color, bool ColorFromTag, bool Bold, bool Italic)
{
    public bool SameStyle(in RichTextRun other)
        => Size == other.Size && Color == other.Color && ColorFromTag == other.ColorFromTag && Bold == other.Bold && Italic == other.Italic;
}
