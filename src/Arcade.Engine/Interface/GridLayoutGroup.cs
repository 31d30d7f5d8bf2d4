namespace Arcade.Engine;

/// <summary>
/// Places its active children in cells of one size, row after row (or column after column) from a start corner,
/// the block of used cells aligned inside the padded rectangle. Every child is sized to the cell.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    Vector2 cellSize = new(100f, 100f);
    Vector2 spacing;
    GridCorner startCorner = GridCorner.UpperLeft;
    GridAxis startAxis = GridAxis.Horizontal;
    GridConstraint constraint = GridConstraint.Flexible;
    int constraintCount = 2;

    public Vector2 CellSize { get => cellSize; set { cellSize = value; MarkDirty(); } }
    public Vector2 Spacing { get => spacing; set { spacing = value; MarkDirty(); } }
    public GridCorner StartCorner { get => startCorner; set { startCorner = value; MarkDirty(); } }
    public GridAxis StartAxis { get => startAxis; set { startAxis = value; MarkDirty(); } }
    public GridConstraint Constraint { get => constraint; set { constraint = value; MarkDirty(); } }

    /// <summary>The fixed column or row count, kept as set; a count below 1 lays out as 1.</summary>
    public int ConstraintCount { get => constraintCount; set { constraintCount = value; MarkDirty(); } }

    internal override void Rebuild()
    {
        if (!CollectChildren(out var rect) || children.Count == 0) return;
        Rect r = rect.Rect;
        CellCounts(r, out int cellsX, out int cellsY);
        int count = children.Count;
        bool horizontal = startAxis == GridAxis.Horizontal;
        int perMainAxis = horizontal ? cellsX : cellsY;
        int usedX = horizontal ? Math.Clamp(cellsX, 1, count) : Math.Clamp(cellsX, 1, CeilDiv(count, perMainAxis));
        int usedY = horizontal ? Math.Clamp(cellsY, 1, CeilDiv(count, perMainAxis)) : Math.Clamp(cellsY, 1, count);
        float startX = StartOffset(0, r.width, usedX * cellSize.x + (usedX - 1) * spacing.x);
        float startY = StartOffset(1, r.height, usedY * cellSize.y + (usedY - 1) * spacing.y);
        bool fromRight = startCorner == GridCorner.UpperRight || startCorner == GridCorner.LowerRight;
        bool fromBottom = startCorner == GridCorner.LowerLeft || startCorner == GridCorner.LowerRight;
        for (int i = 0; i < count; i++)
        {
            int x = horizontal ? i % perMainAxis : i / perMainAxis;
            int y = horizontal ? i / perMainAxis : i % perMainAxis;
            if (fromRight) x = usedX - 1 - x;
            if (fromBottom) y = usedY - 1 - y;
            Place(children[i], 0, startX + (cellSize.x + spacing.x) * x, cellSize.x);
            Place(children[i], 1, startY + (cellSize.y + spacing.y) * y, cellSize.y);
        }
    }

    void CellCounts(Rect r, out int cellsX, out int cellsY)
    {
        int count = children.Count;
        var padding = Padding;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                cellsX = Math.Max(1, constraintCount);
                cellsY = CeilDiv(count, cellsX);
                return;
            case GridConstraint.FixedRowCount:
                cellsY = Math.Max(1, constraintCount);
                cellsX = CeilDiv(count, cellsY);
                return;
        }
        cellsX = Fit(r.width - padding.Horizontal, cellSize.x, spacing.x);
        cellsY = Fit(r.height - padding.Vertical, cellSize.y, spacing.y);
    }

    /// <summary>How many cells of that size and spacing fit the length; at least one.</summary>
    static int Fit(float length, float cell, float gap)
        => cell + gap <= 0f ? int.MaxValue : Math.Max(1, (int)MathF.Floor((length + gap + 0.001f) / (cell + gap)));

    static int CeilDiv(int count, int per) => count <= 0 ? 1 : (count - 1) / per + 1;

    /// <summary>From the group's top or left edge to the first cell: the padding plus the aligned share of the room left.</summary>
    float StartOffset(int axis, float available, float required)
    {
        var padding = Padding;
        float surplus = available - required - (axis == 0 ? padding.Horizontal : padding.Vertical);
        return (axis == 0 ? padding.Left : padding.Top) + surplus * AlignFactor(axis);
    }
}
