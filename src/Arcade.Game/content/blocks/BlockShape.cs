namespace Arcade.Game;

/// <summary>The brick cells of a block, in whole units from its lower-left brick.</summary>
internal static class BlockShape
{
    public static readonly (int X, int Y)[] Single = { (0, 0) };
    public static readonly (int X, int Y)[] Wide = { (0, 0), (1, 0) };
    public static readonly (int X, int Y)[] Tall = { (0, 0), (0, 1) };
}
