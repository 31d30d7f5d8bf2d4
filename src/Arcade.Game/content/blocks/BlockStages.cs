namespace Arcade.Game;

/// <summary>
/// The block stages, in order of difficulty: a small wall of single bricks in two colours; three colours in
/// mixed shapes, where wide blocks wait for both bricks under them to go; five colours on two layers, where
/// the blocks in front must go before those behind them. Every colour comes in a multiple of three, so every
/// stage can be cleared.
/// </summary>
public static class BlockStages
{
    static readonly BlockKind R = BlockKind.Red;
    static readonly BlockKind Y = BlockKind.Yellow;
    static readonly BlockKind G = BlockKind.Green;
    static readonly BlockKind P = BlockKind.Purple;
    static readonly BlockKind B = BlockKind.Blue;
    static readonly (int X, int Y)[] One = BlockShape.Single;
    static readonly (int X, int Y)[] Wide = BlockShape.Wide;
    static readonly (int X, int Y)[] Tall = BlockShape.Tall;

    public static readonly IReadOnlyList<(string Name, Action Build)> All = new (string, Action)[]
    {
        ("Blocks01", Wall),
        ("Blocks02", Shapes),
        ("Blocks03", Layers),
    };

    /// <summary>Six bricks in two colours: the bar never fills.</summary>
    static void Wall()
    {
        BlockField.Build("Blocks01")
            .Block(R, One, -1f, 0).Block(B, One, 0f, 0).Block(R, One, 1f, 0)
            .Block(B, One, -1f, 1).Block(R, One, 0f, 1).Block(B, One, 1f, 1)
            .Finish();
    }

    /// <summary>Three colours in singles, wide and tall blocks.</summary>
    static void Shapes()
    {
        BlockField.Build("Blocks02")
            .Block(Y, Wide, -1.5f, 0).Block(R, One, 0.5f, 0).Block(B, One, 1.5f, 0)
            .Block(B, One, -1.5f, 1).Block(R, Tall, -0.5f, 1).Block(Y, Wide, 0.5f, 1)
            .Block(R, One, -1.5f, 2).Block(B, One, 0.5f, 2).Block(Y, One, 1.5f, 2)
            .Finish();
    }

    /// <summary>Five colours; a row in front covers the middle of the back wall's bottom row.</summary>
    static void Layers()
    {
        BlockField.Build("Blocks03")
            .Block(G, One, -2f, 0).Block(P, One, -1f, 0).Block(B, One, 0f, 0).Block(R, One, 1f, 0).Block(Y, One, 2f, 0)
            .Block(R, Wide, -2f, 1).Block(Y, One, 0f, 1).Block(G, Wide, 1f, 1)
            .Block(P, One, -2f, 2).Block(B, Tall, -1f, 2).Block(Y, Wide, 0f, 2).Block(P, One, 2f, 2)
            .Block(B, One, -1f, 0, 1).Block(R, One, 0f, 0, 1).Block(G, One, 1f, 0, 1)
            .Finish();
    }
}
