/*
 * Builds a small mission panel by hand on the booted game's main canvas, fills it from records and
 * spends hits on its rows. Panel and Child create the hidden sample row that Initialize copies,
 * and Records turns a compact text into mission data. Clear then lowers the counts, and the tests
 * read them back from the controller's list, the check marks and the scene.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The mission panel: rows built from records, and hits of a kind spent on the rows of that kind in order.</summary>
public class MissionControllerTests
{
    /// <summary>A panel with a hidden sample row (icon, count, check mark) and two icons.</summary>
    static MissionController Panel(bool withCheck)
    {
        var panel = new SceneObject("Missions", true) { Layer = LayerBase.nUI };
        panel.Node.SetParent(Canvases.Main!.Transform, false);
        var row = Child(panel, "Row");
        var sample = row.AddComponent<MissionBehaviour>();
        Child(row, "Icon").AddComponent<Image>();
        row.Node.Find("Icon")!.Owner.AddComponent<ImageBehaviour>();
        Child(row, "Value").AddComponent<RichLabel>();
        row.Node.Find("Value")!.Owner.AddComponent<TextBehaviour>();
        if (withCheck)
        {
            var check = Child(row, "Check");
            // The check mark starts hidden, so an active one later means that its row was reached.
            check.SetActive(false);
            sample.m_check = check;
        }
        var controller = panel.AddComponent<MissionController>();
        // The position in this list is the kind: a row of kind 1 shows the second sprite.
        controller.Sprites.Add(Sprite.Create("Kind 0", new Texture2D(2, 2)));
        controller.Sprites.Add(Sprite.Create("Kind 1", new Texture2D(2, 2)));
        return controller;
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name, true) { Layer = LayerBase.nUI };
        child.Node.SetParent(parent.Node, false);
        return child;
    }

    /// <summary>
    /// Parses "kind:count" pairs separated by commas: "2:3,2:4" gives two rows of kind 2 that need
    /// 3 and 4 hits.
    /// </summary>
    static List<tagMission> Records(string rows)
        => rows.Split(',').Select(r => r.Split(':')).Select(p => new tagMission { color = int.Parse(p[0]), value = int.Parse(p[1]) }).ToList();

    /// <summary>
    /// A row takes the full amount and passes on what exceeds its need. With 2:3,2:4 and 5 hits the
    /// first row goes to 3 - 5 = -2, and the 2 left over bring the second to 4 - 2 = 2. Rows of
    /// another kind are skipped, and a row that already stands at 0 passes on everything, as in
    /// 2:0,2:4 with 3 hits giving -3 and 1.
    /// </summary>
    [Theory]
    [InlineData("2:3,2:4", 2, 5, "-2,2", "10")]
    [InlineData("2:3", 2, 5, "-2", "1")]
    [InlineData("1:3,2:4", 2, 5, "3,-1", "01")]
    [InlineData("2:0,2:4", 2, 3, "-3,1", "10")]
    [InlineData("2:3,1:4,2:2", 2, 4, "-1,4,1", "100")]
    [InlineData("2:3,2:4", 2, 0, "3,4", "00")]
    public void Hits_of_a_kind_go_to_its_rows_in_order_and_what_is_left_after_the_last_is_lost(
        string rows, int kind, int amount, string counts, string checks)
    {
        using var rig = new RewardRig();
        // Panel needs Canvases.Main, so the stage is loaded before the panel is built.
        rig.WaitForStage();
        var controller = Panel(withCheck: true);
        rig.Host.Step();
        controller.Initialize(Records(rows));
        rig.Host.Step();

        controller.Clear(kind, amount);
        rig.Host.Step();

        Assert.Equal(counts, string.Join(",", controller.missions.Select(m => m.GetValue())));
        // Writes one digit per row, 1 for a visible check mark, so "10" means that only the first
        // row is reached.
        Assert.Equal(checks, string.Concat(controller.missions.Select(m => m.m_check!.ActiveSelf ? '1' : '0')));
        Assert.Equal(checks.All(c => c == '1'), controller.IsAllClear());
    }

    [Fact]
    public void A_reached_row_without_a_check_mark_goes_and_a_panel_without_rows_is_all_clear()
    {
        using var rig = new RewardRig();
        rig.WaitForStage();
        var controller = Panel(withCheck: false);
        rig.Host.Step();
        Assert.True(controller.IsAllClear());

        controller.Initialize(Records("0:1,1:2"));
        rig.Host.Step();
        controller.Clear(0, 1);
        rig.Host.Step();

        Assert.Equal(1, Scenes.FindAll<MissionBehaviour>().Count(m => m.Owner.ActiveSelf));
        // The search includes inactive objects and finds two: the hidden sample and the unfinished
        // row. The reached row has therefore been destroyed and not merely hidden.
        Assert.Equal(2, Scenes.FindAll<MissionBehaviour>(true).Count);
        // The predicate leaves out entries that equal null, so a destroyed row still held in the
        // list is not counted.
        Assert.Single(controller.missions, m => m != null);
    }

    /// <summary>
    /// Only 0 and 1 are valid positions in the two-sprite list; 2 and -1 must leave the image empty
    /// without failing, and the count still shows.
    /// </summary>
    [Theory]
    [InlineData(0, "Kind 0")]
    [InlineData(1, "Kind 1")]
    [InlineData(2, null)]
    [InlineData(-1, null)]
    public void A_row_shows_the_icon_of_its_kind_and_none_beyond_the_list(int kind, string? sprite)
    {
        using var rig = new RewardRig();
        rig.WaitForStage();
        var controller = Panel(withCheck: true);
        rig.Host.Step();
        controller.Initialize(new List<tagMission> { new() { color = kind, value = 2 } });

        var row = controller.missions.Single();
        Assert.Equal(kind, row.Index());
        Assert.Equal(sprite, row.m_image!.GetImage()!.Sprite == null ? null : row.m_image.GetImage()!.Sprite!.Name);
        Assert.Equal("2", row.m_value!.TextMesh()!.Text);
    }
}
