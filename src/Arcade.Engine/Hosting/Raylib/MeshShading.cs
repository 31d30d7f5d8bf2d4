namespace Arcade.Engine.Hosting.Raylib;

internal enum MeshShading
{
    /// <summary>One directional light plus ambient.</summary>
    Lit,

    /// <summary>Texture times colour, no light: sprites, particles, flat-white flashes.</summary>
    Unlit,
}
