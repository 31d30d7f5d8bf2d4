/*
 * Checks how a GridCellPositioner moves the cells of a GridLayoutGroup. Grid builds a panel with
 * its cells and runs the stage so the layout happens, Heights reads each cell's anchored y in
 * child order, and the tests compare those numbers. The stage also holds the log, which shows
 * whether a bad setup was reported once or at every step.
 */
namespace Arcade.Game.Tests.Framework.Layout;

/// <summary>Staggered grid cells: each column shifted by its own height after the grid placed it, and a grid the shifting cannot serve left alone.</summary>
public class GridCellPositionerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance per test case, so each case has its own stage and log. The
    /// warning counts below depend on that.
    /// </summary>
    readonly FrameworkStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>A grid with cells 80 × 100, spacing 10, no top inset, and the given count of cells.</summary>
    GridCellPositioner Grid(int constraintCount, float[] heights, int cells = 6, bool withGrid = true)
    {
        var panel = stage.Element("Panel", o =>
        {
            ((RectTransform)o.Node).SizeDelta = new Vector2(400f, 400f);
            if (withGrid)
            {
                var grid = o.AddComponent<GridLayoutGroup>();
                grid.CellSize = new Vector2(80f, 100f);
                grid.Spacing = new Vector2(10f, 10f);
                grid.Constraint = GridConstraint.FixedColumnCount;
                grid.ConstraintCount = constraintCount;
            }
            o.AddComponent<GridCellPositioner>().additionalHeight = heights;
        });
        for (int i = 0; i < cells; i++) stage.Element("Cell " + i, _ => { }, panel);
        // Cells are added after the panel, so the steps must come last: heights read before them
        // would not show the layout's work.
        stage.Steps(2);
        return panel.GetComponent<GridCellPositioner>()!;
    }

    static float[] Heights(GridCellPositioner positioner)
        => Enumerable.Range(0, positioner.Node.ChildCount).Select(i => ((RectTransform)positioner.Node.GetChild(i)).AnchoredPosition.y).ToArray();

    [Fact]
    public void Each_column_sits_at_its_row_height_plus_its_own_shift()
    {
        var positioner = Grid(3, new[] { 0f, 40f, 0f });

        // The row bases are -10 and -120, one cell plus spacing (100 + 10) apart. The middle
        // column adds its 40, giving 30 and -80.
        Assert.Equal(new[] { -10f, 30f, -10f, -120f, -80f, -120f }, Heights(positioner));
    }

    [Fact]
    public void A_single_column_keeps_the_grids_own_heights_and_a_panel_without_cells_is_left_alone()
    {
        var single = Grid(1, new[] { 500f }, cells: 3);
        // The shift of 500 is ignored: the first centre is half a cell down at -50, and the others
        // follow 110 apart.
        Assert.Equal(new[] { -50f, -160f, -270f }, Heights(single));

        var empty = Grid(3, new[] { 0f, 40f, 0f }, cells: 0);
        Assert.Equal(0, empty.Node.ChildCount);
        Assert.Empty(stage.Log.Entries.Where(e => e.Level == LogLevel.Warning));
    }

    [Theory]
    [InlineData("no grid", 3, 2, true)]
    [InlineData("a count of 0", 0, 3, true)]
    [InlineData("too few heights", 3, 2, false)]
    public void A_grid_the_shifting_cannot_serve_warns_once_and_throws_nothing(string problem, int constraintCount, int heights, bool untouched)
    {
        var positioner = Grid(constraintCount, Enumerable.Repeat(40f, heights).ToArray(), withGrid: problem != "no grid");
        var before = Heights(positioner);
        // Four more steps would repeat a warning logged at each step, or add a shift a second
        // time.
        stage.Steps(4);

        Assert.Equal(1, stage.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Text.Contains("GridCellPositioner on Panel")));
        Assert.Equal(0, stage.Log.Entries.Count(e => e.Level == LogLevel.Error));
        Assert.Equal(before, Heights(positioner));
        // Two heights for three columns still shift the first two, -10 + 40 = 30 and -120 + 40 =
        // -80. The third stays on the row bases.
        if (!untouched) Assert.Equal(new[] { 30f, 30f, -10f, -80f, -80f, -120f }, Heights(positioner));
    }
}
