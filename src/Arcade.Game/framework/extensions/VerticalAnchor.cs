/*
 * Vertical placement that SetAnchor turns into anchor heights from 0 to 1.
 */
namespace Arcade.Game;

public enum VerticalAnchor { Bottom = 0, Middle = 1, Top = 2, Stretch = 3 }
