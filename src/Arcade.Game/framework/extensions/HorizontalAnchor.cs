/*
 * Gives four horizontal placements explicit numbers, so reordering them changes no value.
 */
namespace Arcade.Game;

public enum HorizontalAnchor { Left = 0, Middle = 1, Right = 2, Stretch = 3 }
