namespace Arcade.Game;

/// <summary>The way a piece takes to its slot, so that it never slides through another piece of the bar.</summary>
public enum BarRoute
{
    /// <summary>Straight to the slot: a piece that stays put, comes up from below or leaves the bar.</summary>
    Straight = 0,
    /// <summary>Out of the line to a lane beside the bar, along it, and back into the slot.</summary>
    Lane = 1,
    /// <summary>From above the line: down to the crossing lane, across it to the slot, down into the slot.</summary>
    Arrive = 2,
}
