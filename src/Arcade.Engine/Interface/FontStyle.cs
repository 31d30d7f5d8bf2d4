/*
 * Selects weight and slant; passed to the glyph calls of Font.
 */
namespace Arcade.Engine;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldItalic,
}
