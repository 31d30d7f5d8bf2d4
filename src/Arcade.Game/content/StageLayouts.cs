namespace Arcade.Game;

/// <summary>
/// Short timer, goal and hold scenes that exercise the stage loop (start, clear, fail, next, retry). They give
/// a player nothing to do, so they stay out of the build list; the play-through tests build them. The goal
/// stages keep the middle lane (x = 0) free for the ball; the hold stages give the ball 2.5 s of rolling
/// against a 4 s limit, so an idle player fails.
/// </summary>
internal static class StageLayouts
{
    static StageProp Cube(float x, float z, float size, Color color)
        => new(PrimitiveType.Cube, new Vector3(x, size * 0.5f, z), new Vector3(size, size, size), color);

    static StageProp Ball(float x, float z, float size, Color color)
        => new(PrimitiveType.Sphere, new Vector3(x, size * 0.5f, z), new Vector3(size, size, size), color);

    static StageProp Pillar(float x, float z, float height, Color color)
        => new(PrimitiveType.Cylinder, new Vector3(x, height * 0.5f, z), new Vector3(0.6f, height * 0.5f, 0.6f), color);

    static readonly Color Red = Utility.Color(230, 70, 60, 1f);
    static readonly Color Yellow = Utility.Color(250, 200, 50, 1f);
    static readonly Color Blue = Utility.Color(60, 120, 230, 1f);
    static readonly Color White = Utility.Color(240, 240, 240, 1f);
    static readonly Color Dark = Utility.Color(60, 60, 70, 1f);

    public static readonly StageLayout[] All =
    {
        new("Stage01", Utility.Color(110, 190, 90, 1f), Utility.Color(150, 210, 250, 1f),
            new[] { Cube(0f, 2f, 1f, Red) }, StageEnding.Timer, 3f),
        new("Stage02", Utility.Color(220, 190, 120, 1f), Utility.Color(250, 220, 170, 1f),
            new[] { Ball(-2f, 1f, 1f, Blue), Ball(2f, 3f, 1f, Blue) }, StageEnding.Goal, 2.5f),
        new("Stage03", Utility.Color(90, 150, 200, 1f), Utility.Color(200, 230, 250, 1f),
            new[] { Cube(-2f, 0f, 1f, Yellow), Cube(2f, 2f, 1f, Yellow), Cube(-2f, 4f, 1f, Yellow) }, StageEnding.Hold, 4f),
        new("Stage04", Utility.Color(170, 120, 200, 1f), Utility.Color(230, 200, 240, 1f),
            new[] { Pillar(-2f, 3f, 3f, White), Pillar(2f, 3f, 3f, White), Ball(0f, 1f, 1.4f, Red) }, StageEnding.Timer, 4f),
        new("Stage05", Utility.Color(200, 90, 80, 1f), Utility.Color(250, 190, 160, 1f),
            new[] { Cube(-2.2f, 0f, 1.4f, Dark), Ball(2.2f, 3f, 0.8f, Yellow) }, StageEnding.Goal, 2f),
        new("Stage06", Utility.Color(120, 120, 130, 1f), Utility.Color(180, 190, 200, 1f),
            new[] { Cube(-2f, -2f, 0.8f, Blue), Cube(2f, -2f, 0.8f, Red), Cube(-2f, 4f, 0.8f, Yellow), Cube(2f, 4f, 0.8f, White) }, StageEnding.Hold, 4f),
        new("Stage07", Utility.Color(240, 240, 245, 1f), Utility.Color(120, 140, 170, 1f),
            new[] { Pillar(-2f, 1f, 4f, Dark), Ball(2f, 3f, 1f, Red), Cube(-2f, 5f, 1.2f, Yellow) }, StageEnding.Goal, 3f),
    };
}
