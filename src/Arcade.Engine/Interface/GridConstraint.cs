namespace Arcade.Engine;

/// <summary>How a grid decides its column and row counts.</summary>
public enum GridConstraint
{
    /// <summary>As many cells across and down as fit the rectangle.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
