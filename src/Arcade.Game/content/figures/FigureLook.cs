/*
 * Holds the four colours that FigureLooks.Dress paints a figure with, fixed once constructed.
 */
namespace Arcade.Game;

/// <summary>The colours of one figure: shirt, trousers, skin and hair.</summary>
internal readonly struct FigureLook
{
    public FigureLook(Color shirt, Color trousers, Color skin, Color hair)
    {
        Shirt = shirt;
        Trousers = trousers;
        Skin = skin;
        Hair = hair;
    }

    public Color Shirt { get; }
    public Color Trousers { get; }
    public Color Skin { get; }
    public Color Hair { get; }

    /// <summary>
    /// Built anew on each read; a default FigureLook is different, as it skips the constructor and
    /// sets no colours.
    /// </summary>
    public static FigureLook Plain => new(Utility.Color(70, 120, 200, 1f), Utility.Color(48, 52, 70, 1f), Utility.Color(236, 190, 150, 1f), Utility.Color(70, 46, 30, 1f));
}
