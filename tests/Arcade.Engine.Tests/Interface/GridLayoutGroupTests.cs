/*
 * Checks where a grid puts its children and when it does so again. Cells builds one fixed grid and
 * lets a test adjust it, and after a step Edges measures the children against the grid's top-left
 * corner, so the expected numbers don't depend on anchors or pivots. The second test moves a child
 * by hand through its Nudge component and shows that the grid leaves it there until one of its own
 * settings is written.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.Ui;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Interface;

public sealed class GridLayoutGroupTests
{
    /// <summary>
    /// Canvas / Grid (300 × 200), padding left 10, right 20, top 5, bottom 15; cells 50 × 40, spacing 6 × 4;
    /// five children C0..C4, then an inactive child that takes no cell.
    /// </summary>
    static void Cells(Action<GridLayoutGroup> configure)
    {
        var grid = Node(Overlay("Canvas").Owner, "Grid");
        ((RectTransform)grid.Node).SizeDelta = new Vector2(300f, 200f);
        var group = grid.AddComponent<GridLayoutGroup>();
        group.Padding = new RectOffset(10f, 20f, 5f, 15f);
        group.CellSize = new Vector2(50f, 40f);
        group.Spacing = new Vector2(6f, 4f);
        // Made with 30, not the cell size, so the 50 × 40 measured later can only come from the
        // grid.
        for (int i = 0; i < 5; i++) Node(grid, "C" + i, 30f).AddComponent<Nudge>();
        Node(grid, "Hidden", 30f).SetActive(false);
        // Runs last, so a test's settings win over the ones above and the children already exist.
        configure(group);
    }

    static RectTransform Find(string path) => (RectTransform)Scenes.FindFirst<Canvas>(false)!.Owner.Node.Find(path)!;

    /// <summary>(left, top) of a cell from the grid's top-left corner, y down, and its size.</summary>
    static Vector4 Edges(string child)
    {
        var corners = new Vector3[4];
        Find("Grid").GetWorldCorners(corners);
        // Read out before the next call refills the same array. Index 0 is the bottom-left corner,
        // 1 the top-left and 2 the top-right.
        Vector3 origin = corners[1];
        Find("Grid/" + child).GetWorldCorners(corners);
        return new Vector4(corners[1].x - origin.x, origin.y - corners[1].y, corners[2].x - corners[1].x, corners[1].y - corners[0].y);
    }

    /// <summary>
    /// The numbers are left and top for C0 to C4 in turn. Cells repeat every 50 + 6 = 56 across and
    /// 40 + 4 = 44 down, so from the padding corner (10, 5) the next column starts at 66 and the
    /// next row at 49. At the lower right, the free 270 - 162 = 108 and 180 - 84 = 96 move the
    /// whole block to (118, 101), while C0 stays its upper left cell.
    /// </summary>
    public static TheoryData<string, GridConstraint, int, GridCorner, GridAxis, TextAnchor, float[]> Layouts() => new()
    {
        // Four cells of 50 with gaps of 6 fit the 270 padded units across (five would need 274): the fifth wraps.
        { "flexible wraps after four", GridConstraint.Flexible, 0, GridCorner.UpperLeft, GridAxis.Horizontal, TextAnchor.UpperLeft,
            new[] { 10f, 5f, 66f, 5f, 122f, 5f, 178f, 5f, 10f, 49f } },
        { "three columns", GridConstraint.FixedColumnCount, 3, GridCorner.UpperLeft, GridAxis.Horizontal, TextAnchor.UpperLeft,
            new[] { 10f, 5f, 66f, 5f, 122f, 5f, 10f, 49f, 66f, 49f } },
        { "three columns from the upper right", GridConstraint.FixedColumnCount, 3, GridCorner.UpperRight, GridAxis.Horizontal, TextAnchor.UpperLeft,
            new[] { 122f, 5f, 66f, 5f, 10f, 5f, 122f, 49f, 66f, 49f } },
        { "three columns from the lower left", GridConstraint.FixedColumnCount, 3, GridCorner.LowerLeft, GridAxis.Horizontal, TextAnchor.UpperLeft,
            new[] { 10f, 49f, 66f, 49f, 122f, 49f, 10f, 5f, 66f, 5f } },
        { "two rows filled down columns", GridConstraint.FixedRowCount, 2, GridCorner.UpperLeft, GridAxis.Vertical, TextAnchor.UpperLeft,
            new[] { 10f, 5f, 10f, 49f, 66f, 5f, 66f, 49f, 122f, 5f } },
        // The used block is 162 × 84 inside 270 × 180: centred it starts 54 right and 48 down of the padding.
        { "three columns centred", GridConstraint.FixedColumnCount, 3, GridCorner.UpperLeft, GridAxis.Horizontal, TextAnchor.MiddleCenter,
            new[] { 64f, 53f, 120f, 53f, 176f, 53f, 64f, 97f, 120f, 97f } },
        { "three columns at the lower right", GridConstraint.FixedColumnCount, 3, GridCorner.UpperLeft, GridAxis.Horizontal, TextAnchor.LowerRight,
            new[] { 118f, 101f, 174f, 101f, 230f, 101f, 118f, 145f, 174f, 145f } },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_grid_places_its_active_children_in_cells_by_constraint_corner_axis_and_alignment(
        string layout, GridConstraint constraint, int count, GridCorner corner, GridAxis axis, TextAnchor alignment, float[] leftTops)
    {
        using var fx = new EngineFixture(Scene("Cells", () => Cells(group =>
        {
            group.Constraint = constraint;
            // The flexible row passes 0, which is raised to 1 here; its expected four columns show
            // that the count plays no part in that mode.
            group.ConstraintCount = Math.Max(1, count);
            group.StartCorner = corner;
            group.StartAxis = axis;
            group.ChildAlignment = alignment;
        })));
        fx.Step();

        for (int i = 0; i < 5; i++)
        {
            var edges = Edges("C" + i);
            Assert.True(MathF.Abs(edges.x - leftTops[2 * i]) < 0.01f && MathF.Abs(edges.y - leftTops[2 * i + 1]) < 0.01f,
                $"{layout}: C{i} at ({edges.x}, {edges.y}), expected ({leftTops[2 * i]}, {leftTops[2 * i + 1]})");
            Near.Equal(new Vector2(50f, 40f), new Vector2(edges.z, edges.w));
        }
    }

    [Fact]
    public void A_position_written_in_late_update_survives_until_a_grid_setting_changes()
    {
        using var fx = new EngineFixture(Scene("Cells", () => Cells(group => group.Constraint = GridConstraint.FixedColumnCount)));
        fx.Step();
        var c1 = Find("Grid/C1");
        Vector2 laidOut = c1.AnchoredPosition;

        c1.Owner.GetComponent<Nudge>()!.To = new Vector2(123f, -45f);
        // Steps in which nothing changes must not lay the grid out again, or C1 would go back to
        // its cell.
        fx.Steps(3);
        Near.Equal(new Vector2(123f, -45f), c1.AnchoredPosition);

        // This is the spacing the grid already has, so the write itself has to ask for a new
        // layout. As no value differs, C1 must return to exactly its first place.
        Scenes.FindFirst<GridLayoutGroup>(false)!.Spacing = new Vector2(6f, 4f);
        fx.Step();
        Near.Equal(laidOut, c1.AnchoredPosition);
    }
}
