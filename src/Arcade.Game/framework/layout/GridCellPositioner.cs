namespace Arcade.Game;

/// <summary>
/// Beside a grid layout group, shifts each column of cells up or down by its own amount after every frame (a
/// staggered grid); the grid's horizontal placement stays. A grid of one column or row is left alone.
/// </summary>
public class GridCellPositioner : ScriptComponent
{
    /// <summary>The extra vertical offset of each column; one entry per column.</summary>
    public float[] additionalHeight = Array.Empty<float>();

    [NonSerialized] GridLayoutGroup? grid;
    [NonSerialized] int constraintCount;
    [NonSerialized] int childCount;
    [NonSerialized] int column;
    [NonSerialized] int row;
    [NonSerialized] float baseHeight;
    [NonSerialized] RectTransform? cell;
    [NonSerialized] Vector2 position;
    [NonSerialized] bool warned;

    protected override void Awake() => grid = GetComponent<GridLayoutGroup>();

    /// <summary>No grid, a count below 1 or too few heights: one warning, and missing heights count as 0.</summary>
    protected override void LateUpdate()
    {
        grid = GetComponent<GridLayoutGroup>();
        if (grid == null)
        {
            WarnOnce("has no grid layout group");
            return;
        }
        constraintCount = grid.ConstraintCount;
        if (constraintCount == 1) return;
        childCount = Node.ChildCount;
        if (childCount == 0) return;
        if (constraintCount < 1)
        {
            WarnOnce("needs a constraint count of at least 2, not " + constraintCount);
            return;
        }
        if (additionalHeight.Length < constraintCount) WarnOnce("has " + additionalHeight.Length + " heights for " + constraintCount + " columns");
        for (int i = 0; i < childCount; i++) Place(i);
    }

    void Place(int i)
    {
        cell = Node.GetChild(i) as RectTransform;
        if (cell == null || grid == null) return;
        column = i % constraintCount;
        row = i / constraintCount;
        baseHeight = grid.Padding.Top - (grid.CellSize.y * row + grid.Spacing.y * (row + 1));
        position = cell.AnchoredPosition;
        position.y = baseHeight + (column < additionalHeight.Length ? additionalHeight[column] : 0f);
        cell.AnchoredPosition = position;
    }

    void WarnOnce(string problem)
    {
        if (warned) return;
        warned = true;
        Log.Warning("GridCellPositioner on " + Owner.Name + " " + problem);
    }
}
