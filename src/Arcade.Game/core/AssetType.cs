namespace Arcade.Game;

/// <summary>Which list of the weapon catalogue an item belongs to.</summary>
public enum AssetType
{
    NOTHING = 0,
    RIFLE = 1,
    SPECIAL = 2,
    SCOPE = 3,
    END = 4,
}
