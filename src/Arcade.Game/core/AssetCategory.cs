namespace Arcade.Game;

/// <summary>The weapon family of a catalogue item.</summary>
public enum AssetCategory
{
    NOTHING = 0,
    SNIPER = 1,
    PISTOL = 2,
    SHOTGUN = 3,
    RIFLE = 4,
    CHARACTER = 5,
    END = 6,
}
