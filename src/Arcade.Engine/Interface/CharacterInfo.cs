namespace Arcade.Engine;

/// <summary>Where one glyph lies in its font's texture: a texture point for each corner.</summary>
public readonly record struct CharacterInfo(Vector2 UvBottomLeft, Vector2 UvTopLeft, Vector2 UvTopRight, Vector2 UvBottomRight);
