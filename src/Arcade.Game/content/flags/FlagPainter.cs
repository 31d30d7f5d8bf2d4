namespace Arcade.Game;

/// <summary>
/// One flag as coloured layers over a ground colour, painted from the hoist outwards: the last layer that
/// holds a point gives its colour. Stripe helpers cover the common tricolours and striped flags.
/// </summary>
internal sealed class FlagPainter
{
    readonly List<(Func<float, float, bool> inside, Color color)> layers = new();

    public FlagPainter(Color ground)
    {
        Ground = ground;
    }

    public Color Ground { get; }

    public FlagPainter Add(Func<float, float, bool> inside, Color color)
    {
        layers.Add((inside, color));
        return this;
    }

    /// <summary>Horizontal stripes from the top, of the given relative heights.</summary>
    public static FlagPainter Rows(params (Color color, float weight)[] stripes) => Stripes(stripes, false);

    /// <summary>Vertical stripes from the hoist, of the given relative widths.</summary>
    public static FlagPainter Columns(params (Color color, float weight)[] stripes) => Stripes(stripes, true);

    public static FlagPainter Rows(params Color[] colors) => Rows(Even(colors));

    public static FlagPainter Columns(params Color[] colors) => Columns(Even(colors));

    static (Color, float)[] Even(Color[] colors)
    {
        var stripes = new (Color, float)[colors.Length];
        for (int i = 0; i < colors.Length; i++) stripes[i] = (colors[i], 1f);
        return stripes;
    }

    static FlagPainter Stripes((Color color, float weight)[] stripes, bool vertical)
    {
        float total = 0f;
        foreach (var stripe in stripes) total += stripe.weight;
        var painter = new FlagPainter(stripes[0].color);
        float start = stripes[0].weight / total;
        for (int i = 1; i < stripes.Length; i++)
        {
            float end = start + stripes[i].weight / total;
            painter.Add(vertical ? FlagShape.Box(start * FlagShape.Width, 0f, end * FlagShape.Width, 1f) : FlagShape.Box(0f, start, FlagShape.Width, end), stripes[i].color);
            start = end;
        }
        return painter;
    }

    /// <summary>A Nordic cross: its upright nearer the hoist.</summary>
    public FlagPainter Cross(float centreX, float width, Color color)
    {
        Add(FlagShape.Box(centreX - width / 2f, 0f, centreX + width / 2f, 1f), color);
        return Add(FlagShape.Box(0f, 0.5f - width / 2f, FlagShape.Width, 0.5f + width / 2f), color);
    }

    /// <summary>The colour at a point of the flag.</summary>
    public Color At(float x, float y)
    {
        for (int i = layers.Count - 1; i >= 0; i--)
            if (layers[i].inside(x, y)) return layers[i].color;
        return Ground;
    }
}
