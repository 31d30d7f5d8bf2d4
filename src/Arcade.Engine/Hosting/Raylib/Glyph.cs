namespace Arcade.Engine.Hosting.Raylib;

/// <summary>One glyph of a font atlas, in atlas pixels at the font's base size (y down from the line top).</summary>
internal readonly record struct Glyph(int Codepoint, float Advance, float OffsetX, float OffsetY, float AtlasX, float AtlasY, float Width, float Height);
