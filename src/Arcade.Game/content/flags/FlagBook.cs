/*
 * Pairs each country's name with a function that paints its flag, which FlagAtlas calls to fill
 * its texture. Positions are in units of the flag's height, with x from 0 to 1.5 rightwards and y
 * from 0 to 1 downwards from the top edge. A painter starts from a plain field, rows or columns
 * and gets shapes added over it, so the order of the Add calls decides what stays visible. Simple
 * flags are written in the table, while those with loops, many points or shared parts have a
 * method below it.
 */
namespace Arcade.Game;

/// <summary>The flag of every country the rivals can come from, under its English name as the region table writes it.</summary>
internal static class FlagBook
{
    /// <summary>
    /// Changing a colour here recolours each flag that names it: Crimson, for instance, serves both
    /// the United States and Japan. Flags that need a shade of their own build it in place.
    /// </summary>
    static readonly Color Red = Utility.Color(210, 16, 52, 1f);
    static readonly Color Crimson = Utility.Color(190, 10, 40, 1f);
    static readonly Color White = Utility.Color(255, 255, 255, 1f);
    static readonly Color Blue = Utility.Color(0, 56, 168, 1f);
    static readonly Color Navy = Utility.Color(10, 40, 110, 1f);
    static readonly Color Sky = Utility.Color(116, 172, 223, 1f);
    static readonly Color Green = Utility.Color(0, 140, 69, 1f);
    static readonly Color Dark = Utility.Color(20, 20, 20, 1f);
    static readonly Color Yellow = Utility.Color(255, 206, 0, 1f);
    static readonly Color Gold = Utility.Color(240, 180, 20, 1f);
    static readonly Color Orange = Utility.Color(247, 127, 0, 1f);
    static readonly Color Saffron = Utility.Color(255, 153, 51, 1f);
    static readonly Color Brown = Utility.Color(140, 90, 40, 1f);

    /// <summary>
    /// An entry's position decides its cell in FlagAtlas, and its name becomes the sprite's name,
    /// so it must match the text used for lookup to the letter; the name for Cote d’Ivoire has a
    /// curly apostrophe, which a straight one does not equal. The functions run only when the atlas
    /// is built, and each run makes a new painter.
    /// </summary>
    public static readonly (string name, Func<FlagPainter> paint)[] All =
    {
        ("United States", UnitedStates),
        ("United Kingdom", () => UnionJack(new FlagPainter(Navy), 0f, 0f, FlagShape.Width, 1f)),
        ("Germany", () => FlagPainter.Rows(Dark, Red, Yellow)),
        ("France", () => FlagPainter.Columns(Blue, White, Red)),
        ("Italy", () => FlagPainter.Columns(Green, White, Red)),
        ("Spain", () => FlagPainter.Rows((Red, 1f), (Yellow, 2f), (Red, 1f))),
        ("Ireland", () => FlagPainter.Columns(Green, White, Orange)),
        ("Belgium", () => FlagPainter.Columns(Dark, Yellow, Red)),
        ("Netherlands", () => FlagPainter.Rows(Red, White, Blue)),
        ("Russia", () => FlagPainter.Rows(White, Blue, Red)),
        ("Austria", () => FlagPainter.Rows(Red, White, Red)),
        ("Hungary", () => FlagPainter.Rows(Red, White, Green)),
        ("Romania", () => FlagPainter.Columns(Blue, Yellow, Red)),
        ("Ukraine", () => FlagPainter.Rows(Blue, Yellow)),
        ("Poland", () => FlagPainter.Rows(White, Red)),
        ("Indonesia", () => FlagPainter.Rows(Red, White)),
        ("Nigeria", () => FlagPainter.Columns(Green, White, Green)),
        ("Peru", () => FlagPainter.Columns(Red, White, Red)),
        ("Colombia", () => FlagPainter.Rows((Yellow, 2f), (Blue, 1f), (Red, 1f))),
        ("Cote d’Ivoire", () => FlagPainter.Columns(Orange, White, Green)),
        ("Thailand", () => FlagPainter.Rows((Red, 1f), (White, 1f), (Navy, 2f), (White, 1f), (Red, 1f))),
        ("Argentina", () => FlagPainter.Rows(Sky, White, Sky).Add(FlagShape.Circle(0.75f, 0.5f, 0.11f), Gold)),
        ("India", () => FlagPainter.Rows(Saffron, White, Green).Add(FlagShape.Crescent(0.75f, 0.5f, 0.13f, 0.75f, 0.5f, 0.1f), Navy).Add(FlagShape.Circle(0.75f, 0.5f, 0.03f), Navy)),
        ("Egypt", () => FlagPainter.Rows(Red, White, Dark).Add(FlagShape.Star(0.75f, 0.52f, 0.12f, 5, 0.5f), Gold)),
        ("Japan", () => new FlagPainter(White).Add(FlagShape.Circle(0.75f, 0.5f, 0.3f), Crimson)),
        ("Bangladesh", () => new FlagPainter(Utility.Color(0, 106, 78, 1f)).Add(FlagShape.Circle(0.68f, 0.5f, 0.3f), Red)),
        ("Sweden", () => new FlagPainter(Utility.Color(0, 106, 167, 1f)).Cross(0.55f, 0.2f, Yellow)),
        ("Norway", () => new FlagPainter(Red).Cross(0.55f, 0.26f, White).Cross(0.55f, 0.13f, Navy)),
        ("Denmark", () => new FlagPainter(Red).Cross(0.52f, 0.16f, White)),
        ("Finland", () => new FlagPainter(White).Cross(0.55f, 0.24f, Navy)),
        ("Switzerland", Switzerland),
        ("Greece", Greece),
        ("Czechia", () => FlagPainter.Rows(White, Red).Add(FlagShape.Polygon(new(0f, 0f), new(0.75f, 0.5f), new(0f, 1f)), Navy)),
        ("Philippines", () => FlagPainter.Rows(Blue, Red).Add(FlagShape.Polygon(new(0f, 0f), new(0.87f, 0.5f), new(0f, 1f)), White).Add(FlagShape.Circle(0.29f, 0.5f, 0.1f), Gold)),
        ("China", China),
        ("Vietnam", () => new FlagPainter(Red).Add(FlagShape.Star(0.75f, 0.53f, 0.3f), Yellow)),
        ("Turkey", () => new FlagPainter(Red).Add(FlagShape.Crescent(0.55f, 0.5f, 0.25f, 0.62f, 0.5f, 0.2f), White).Add(FlagShape.Star(0.9f, 0.5f, 0.11f, 5, 0.4f, -90f), White)),
        ("Pakistan", Pakistan),
        ("Canada", Canada),
        ("Brazil", Brazil),
        ("Chile", () => FlagPainter.Rows(White, Red).Add(FlagShape.Box(0f, 0f, 0.5f, 0.5f), Blue).Add(FlagShape.Star(0.25f, 0.26f, 0.13f), White)),
        ("Israel", Israel),
        ("South Korea", SouthKorea),
        ("Mexico", () => FlagPainter.Columns(Green, White, Red).Add(FlagShape.Circle(0.75f, 0.5f, 0.13f), Brown).Add(FlagShape.Circle(0.75f, 0.5f, 0.07f), Green)),
        ("Portugal", () => FlagPainter.Columns((Green, 2f), (Red, 3f)).Add(FlagShape.Circle(0.6f, 0.5f, 0.2f), Yellow).Add(FlagShape.Circle(0.6f, 0.5f, 0.12f), Red)),
        ("Australia", () => SouthernCross(White, White)),
        ("New Zealand", () => SouthernCross(Red, White)),
        ("Singapore", Singapore),
    };

    static FlagPainter UnitedStates()
    {
        // Thirteen equal stripes; the even indices are crimson, so the first and the last both
        // are.
        var weights = new (Color, float)[13];
        for (int i = 0; i < weights.Length; i++) weights[i] = (i % 2 == 0 ? Crimson : White, 1f);
        // The blue field is seven stripes high, so its lower edge falls exactly on a stripe's
        // edge.
        var flag = FlagPainter.Rows(weights).Add(FlagShape.Box(0f, 0f, 0.6f, 7f / 13f), Navy);
        // Rows of six and five stars take turns, 28 in all, with odd rows moved right by about
        // half a step. The last star of a long row is centred at x = 0.06 + 5 * 0.097 = 0.545,
        // which keeps it within the field's 0.6.
        for (int row = 0; row < 5; row++)
            for (int column = 0; column < 6 - row % 2; column++)
                flag.Add(FlagShape.Star(0.06f + column * 0.097f + row % 2 * 0.048f, 0.06f + row * 0.105f, 0.035f), White);
        // The loop ignores what Add returns, so this relies on Add changing the painter itself.
        return flag;
    }

    /// <summary>The crosses of the union flag, within a box of the flag.</summary>
    static FlagPainter UnionJack(FlagPainter flag, float x0, float y0, float width, float height)
    {
        // Everything below is derived from this box, and the thicknesses from its height, so the
        // same code draws the full flag and the small one in a corner.
        float x1 = x0 + width, y1 = y0 + height, cx = x0 + width / 2f, cy = y0 + height / 2f;
        Func<float, float, bool> inBox = FlagShape.Box(x0, y0, x1, y1);
        // Cuts a shape off at the box. SouthernCross needs this, as its box is only the upper left
        // quarter and the diagonals must not run into the rest of the flag.
        Func<float, float, bool> Within(Func<float, float, bool> shape) => (x, y) => inBox(x, y) && shape(x, y);
        // With y running downwards, this diagonal falls from the upper left to the lower right,
        // and the next one rises from the lower left.
        var down = FlagShape.Band(x0, y0, x1, y1, height * 0.2f);
        var up = FlagShape.Band(x0, y1, x1, y0, height * 0.2f);
        flag.Add(Within(down), White).Add(Within(up), White);
        // The red diagonals follow the same lines at about a third of the thickness, so white
        // shows on both sides of them.
        flag.Add(Within(FlagShape.Band(x0, y0, x1, y1, height * 0.07f)), Red).Add(Within(FlagShape.Band(x0, y1, x1, y0, height * 0.07f)), Red);
        // The upright cross comes after the diagonals to cover their meeting point. At height 1
        // its white arms are 0.34 thick and the red ones added next 0.2, which leaves a white edge
        // of 0.07 on each side.
        flag.Add(FlagShape.Box(cx - height * 0.17f, y0, cx + height * 0.17f, y1), White).Add(FlagShape.Box(x0, cy - height * 0.17f, x1, cy + height * 0.17f), White);
        return flag.Add(FlagShape.Box(cx - height * 0.1f, y0, cx + height * 0.1f, y1), Red).Add(FlagShape.Box(x0, cy - height * 0.1f, x1, cy + height * 0.1f), Red);
    }

    /// <summary>
    /// Shared by Australia and New Zealand, which differ here only in the colour of the four stars
    /// at the right.
    /// </summary>
    static FlagPainter SouthernCross(Color stars, Color rim)
    {
        var flag = UnionJack(new FlagPainter(Navy), 0f, 0f, 0.75f, 0.5f);
        // Centred in the lower left quarter, right under the small union flag.
        flag.Add(FlagShape.Star(0.375f, 0.75f, 0.13f, 7, 0.45f), White);
        (float x, float y, float r)[] cross = { (1.12f, 0.82f, 0.07f), (0.9f, 0.48f, 0.07f), (1.12f, 0.17f, 0.065f), (1.32f, 0.42f, 0.065f) };
        foreach (var (x, y, r) in cross)
        {
            // The rim is a larger star that must go first: at r = 0.07 it has a radius of 0.0875,
            // and the star over it leaves only its edge showing. When both colours are white, the
            // two merge into one larger star.
            flag.Add(FlagShape.Star(x, y, r * 1.25f), rim);
            flag.Add(FlagShape.Star(x, y, r), stars);
        }
        return flag;
    }

    /// <summary>
    /// Two bars of 0.6 by 0.16, both centred on (0.75, 0.5), form a cross with equal arms.
    /// </summary>
    static FlagPainter Switzerland() => new FlagPainter(Red)
        .Add(FlagShape.Box(0.67f, 0.2f, 0.83f, 0.8f), White)
        .Add(FlagShape.Box(0.45f, 0.42f, 1.05f, 0.58f), White);

    static FlagPainter Greece()
    {
        // Nine equal stripes, blue on the even indices, so blue is both at the top and at the
        // bottom.
        var weights = new (Color, float)[9];
        for (int i = 0; i < weights.Length; i++) weights[i] = (i % 2 == 0 ? Utility.Color(13, 94, 175, 1f) : White, 1f);
        // The height of one stripe; the corner is measured in it so that its edges and its cross
        // line up with the stripes.
        float band = 1f / 9f;
        // The blue square, five stripes high, first hides the stripes beneath it; then the two
        // white bars, each one stripe thick, cross in its middle.
        return FlagPainter.Rows(weights)
            .Add(FlagShape.Box(0f, 0f, 5f * band, 5f * band), Utility.Color(13, 94, 175, 1f))
            .Add(FlagShape.Box(2f * band, 0f, 3f * band, 5f * band), White)
            .Add(FlagShape.Box(0f, 2f * band, 5f * band, 3f * band), White);
    }

    static FlagPainter China()
    {
        var flag = new FlagPainter(Utility.Color(222, 41, 16, 1f)).Add(FlagShape.Star(0.25f, 0.25f, 0.15f), Yellow);
        (float x, float y, float turn)[] small = { (0.5f, 0.1f, 30f), (0.6f, 0.2f, 10f), (0.6f, 0.35f, -10f), (0.5f, 0.45f, -30f) };
        // From top to bottom the turns go from 30 to -30 degrees, so the four stars tilt in
        // mirrored pairs.
        foreach (var (x, y, turn) in small) flag.Add(FlagShape.Star(x, y, 0.05f, 5, 0.4f, turn), Yellow);
        return flag;
    }

    /// <summary>
    /// The white strip is a quarter of the 1.5 width. The crescent's second circle is moved up and
    /// to the right, so its opening faces the star.
    /// </summary>
    static FlagPainter Pakistan() => new FlagPainter(Utility.Color(1, 65, 28, 1f))
        .Add(FlagShape.Box(0f, 0f, 0.375f, 1f), White)
        .Add(FlagShape.Crescent(0.92f, 0.5f, 0.27f, 1.0f, 0.43f, 0.24f), White)
        .Add(FlagShape.Star(1.06f, 0.36f, 0.08f, 5, 0.4f, 20f), White);

    /// <summary>
    /// The leaf's points run from the top tip down the right side to the stem and back up the left.
    /// They mirror each other about x = 0.75, as (0.9, 0.26) and (0.6, 0.26) do, so a point should
    /// be moved together with its twin. The leaf spans 0.43 to 1.07 and so stays inside the white
    /// column, which runs from 0.375 to 1.125.
    /// </summary>
    static FlagPainter Canada() => FlagPainter.Columns((Red, 1f), (White, 2f), (Red, 1f))
        .Add(FlagShape.Polygon(new(0.75f, 0.16f), new(0.82f, 0.3f), new(0.9f, 0.26f), new(0.87f, 0.45f), new(0.98f, 0.36f), new(1.0f, 0.42f),
            new(1.06f, 0.4f), new(1.03f, 0.54f), new(1.07f, 0.56f), new(0.92f, 0.68f), new(0.94f, 0.74f), new(0.77f, 0.72f), new(0.77f, 0.86f),
            new(0.73f, 0.86f), new(0.73f, 0.72f), new(0.56f, 0.74f), new(0.58f, 0.68f), new(0.43f, 0.56f), new(0.47f, 0.54f), new(0.44f, 0.4f),
            new(0.5f, 0.42f), new(0.52f, 0.36f), new(0.63f, 0.45f), new(0.6f, 0.26f), new(0.68f, 0.3f)), Red);

    static FlagPainter Brazil() => new FlagPainter(Utility.Color(0, 155, 58, 1f))
        .Add(FlagShape.Polygon(new(0.75f, 0.1f), new(1.38f, 0.5f), new(0.75f, 0.9f), new(0.12f, 0.5f)), Yellow)
        .Add(FlagShape.Circle(0.75f, 0.5f, 0.24f), Utility.Color(0, 39, 118, 1f))
        .Add((x, y) => FlagShape.Circle(0.75f, 0.5f, 0.24f)(x, y) && FlagShape.Band(0.5f, 0.42f, 1.0f, 0.56f, 0.05f)(x, y), White);

    static FlagPainter Israel()
    {
        var blue = Utility.Color(0, 56, 184, 1f);
        // Each triangle is a pair, an outer one and a smaller one that hollows it out. The second
        // pair is the first mirrored about y = 0.5, so 0.3 becomes 0.7 and 0.6 becomes 0.4.
        var outline = FlagShape.Polygon(new(0.75f, 0.3f), new(0.92f, 0.6f), new(0.58f, 0.6f));
        var inner = FlagShape.Polygon(new(0.75f, 0.36f), new(0.87f, 0.57f), new(0.63f, 0.57f));
        var outlineDown = FlagShape.Polygon(new(0.75f, 0.7f), new(0.92f, 0.4f), new(0.58f, 0.4f));
        var innerDown = FlagShape.Polygon(new(0.75f, 0.64f), new(0.87f, 0.43f), new(0.63f, 0.43f));
        return new FlagPainter(White)
            .Add(FlagShape.Box(0f, 0.1f, FlagShape.Width, 0.24f), blue)
            .Add(FlagShape.Box(0f, 0.76f, FlagShape.Width, 0.9f), blue)
            .Add((x, y) => (outline(x, y) && !inner(x, y)) || (outlineDown(x, y) && !innerDown(x, y)), blue);
    }

    static FlagPainter SouthKorea()
    {
        var red = Utility.Color(205, 46, 58, 1f);
        var blue = Utility.Color(0, 71, 160, 1f);
        // The order makes the curved border: a blue disc, its upper half in red, then two discs of
        // half the radius, red on the left and blue on the right. The point (0.625, 0.55) is in
        // the lower half, but the small red disc turns it red.
        var flag = new FlagPainter(White)
            .Add(FlagShape.Circle(0.75f, 0.5f, 0.25f), blue)
            .Add((x, y) => FlagShape.Circle(0.75f, 0.5f, 0.25f)(x, y) && y < 0.5f, red)
            .Add(FlagShape.Circle(0.625f, 0.5f, 0.125f), red)
            .Add(FlagShape.Circle(0.875f, 0.5f, 0.125f), blue);
        (float x, float y, float angle)[] bars = { (0.32f, 0.22f, -56f), (1.18f, 0.78f, -56f), (1.18f, 0.22f, 56f), (0.32f, 0.78f, 56f) };
        foreach (var (x, y, angle) in bars)
        {
            // Half of the bar's line as an offset from its centre, 0.1 long: -56 degrees gives
            // about (0.056, -0.083), a line that rises to the right. Opposite corners share an
            // angle.
            float a = angle * Mathf.Deg2Rad, dx = MathF.Cos(a) * 0.1f, dy = MathF.Sin(a) * 0.1f;
            var band = FlagShape.Band(x - dx, y - dy, x + dx, y + dy, 0.14f);
            var reach = FlagShape.Circle(x, y, 0.1f);
            // The circle limits how far the band reaches from its centre. Both tests are declared
            // inside the loop, so each added function keeps the pair of its own bar.
            flag.Add((px, py) => band(px, py) && reach(px, py), Dark);
        }
        return flag;
    }

    static FlagPainter Singapore()
    {
        var flag = FlagPainter.Rows(Red, White).Add(FlagShape.Crescent(0.3f, 0.25f, 0.16f, 0.36f, 0.25f, 0.15f), White);
        (float x, float y)[] stars = { (0.42f, 0.14f), (0.52f, 0.22f), (0.48f, 0.34f), (0.36f, 0.34f), (0.32f, 0.22f) };
        // The 0.04 moves the whole ring of stars to the right, away from the crescent. They are
        // white, so they must stay in the red upper half; the lowest reach y = 0.375.
        foreach (var (x, y) in stars) flag.Add(FlagShape.Star(x + 0.04f, y, 0.035f), White);
        return flag;
    }
}
