namespace Arcade.Game;

/// <summary>A kind of block: the object name the slot bar matches on, and its face and edge colours.</summary>
internal readonly record struct BlockKind(string Name, Color Face, Color Edge)
{
    public static readonly BlockKind Red = new("Block-RED", Palette.Red, Palette.RedDeep);
    public static readonly BlockKind Yellow = new("Block-YELLOW", Palette.Gold, Palette.GoldDeep);
    public static readonly BlockKind Green = new("Block-GREEN", Palette.Green, Palette.GreenDeep);
    public static readonly BlockKind Purple = new("Block-PURPLE", Palette.Purple, Palette.PurpleDeep);
    public static readonly BlockKind Blue = new("Block-BLUE", Utility.Color(60, 140, 250, 1f), Utility.Color(24, 76, 180, 1f));
    public static readonly BlockKind Orange = new("Block-ORANGE", Palette.Orange, Palette.OrangeDeep);
}
