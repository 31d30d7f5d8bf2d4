namespace Arcade.Engine;

internal enum MeshShading
{
    /// <summary>One directional light plus ambient.</summary>
    Lit,

    /// <summary>Texture times colour, no light: sprites, particles, flat-white flashes.</summary>
    Unlit,

    /// <summary>Flat white, keeping the texture's and the colour's alpha.</summary>
    Whiteout,

    /// <summary>Lit, then shown as its luminance in grey.</summary>
    Grayscale,
}
