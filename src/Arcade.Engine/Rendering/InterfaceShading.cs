namespace Arcade.Engine;

/// <summary>How interface quads and text turn their texture and colour into pixels.</summary>
internal enum InterfaceShading
{
    /// <summary>Texture times colour.</summary>
    Normal,

    /// <summary>Texture times colour, shown as its luminance in grey.</summary>
    Grayscale,
}
