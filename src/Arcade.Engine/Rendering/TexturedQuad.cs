namespace Arcade.Engine;

/// <summary>
/// Any four-cornered shape in frame pixels with a texture point per corner, corners in the order
/// bottom-left, top-left, top-right, bottom-right (drawn as triangles 0-1-2 and 0-2-3). A triangle
/// repeats its last corner.
/// </summary>
internal struct TexturedQuad
{
    public Vector2 P0, P1, P2, P3;
    public Vector2 Uv0, Uv1, Uv2, Uv3;
}
