/*
 * Checks how horizontal and vertical groups place and size their children, and what makes them do
 * it again. Rows builds a frame with a stretched group, using Child for each entry, and hands the
 * group to the test for its settings. After a step, Edges measures a child from the group's
 * top-left corner, which keeps anchors and pivots out of the expected numbers. The last test moves
 * a child through its Nudge component, then uses Dirty to cause one change and expects the child
 * back in its laid-out place.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.Ui;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Interface;

public sealed class LayoutGroupTests
{
    /// <summary>
    /// Canvas / Frame (300 × 200) / Group (stretched over the frame), padding left 10, right 20, top 5,
    /// bottom 15, spacing 6; children A (40 × 20, off-centre pivot) and B (60 × 30), whose layout elements
    /// prefer 50 × 25 and 70 × 35. Then an inactive child and one that ignores layout.
    /// </summary>
    static void Rows(bool horizontal, Action<HorizontalOrVerticalLayoutGroup>? configure = null)
    {
        var frame = Node(Overlay("Canvas").Owner, "Frame");
        ((RectTransform)frame.Node).SizeDelta = new Vector2(300f, 200f);
        var groupObject = Node(frame, "Group");
        ((RectTransform)groupObject.Node).Stretch();
        HorizontalOrVerticalLayoutGroup group = horizontal ? groupObject.AddComponent<HorizontalLayoutGroup>() : groupObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(10f, 20f, 5f, 15f);
        group.Spacing = 6f;
        // With this pivot, A's position is not its centre, so a group that ignored pivots would
        // put the measured edges in the wrong place.
        Child(groupObject, "A", new Vector2(40f, 20f), new Vector2(50f, 25f)).Pivot = new Vector2(0.2f, 0.7f);
        Child(groupObject, "B", new Vector2(60f, 30f), new Vector2(70f, 35f));
        Child(groupObject, "Hidden", new Vector2(30f, 30f), new Vector2(30f, 30f)).Owner.SetActive(false);
        // Active and with a position of its own that the layout must not touch; only the ignore
        // flag keeps it out.
        var loose = Child(groupObject, "Loose", new Vector2(30f, 30f), new Vector2(30f, 30f));
        loose.Owner.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        loose.AnchoredPosition = new Vector2(-77f, 33f);
        // Runs after the children are made, because a test may look one up and change its anchors.
        configure?.Invoke(group);
    }

    /// <summary>
    /// For A and B the preferred size is larger than the actual one, so the measured edges tell
    /// which the group used: the preferred size when it controls its children, the actual one when
    /// it doesn't.
    /// </summary>
    static RectTransform Child(SceneObject group, string name, Vector2 size, Vector2 preferred)
    {
        var rect = (RectTransform)Node(group, name).Node;
        rect.SizeDelta = size;
        var element = rect.Owner.AddComponent<LayoutElement>();
        element.PreferredWidth = preferred.x;
        element.PreferredHeight = preferred.y;
        rect.Owner.AddComponent<Nudge>();
        return rect;
    }

    static RectTransform Find(string path) => (RectTransform)Scenes.FindFirst<Canvas>(false)!.Owner.Node.Find(path)!;

    /// <summary>(left, top, width, height) of a child, measured from the group's top-left corner, y down.</summary>
    static float[] Edges(string child)
    {
        var corners = new Vector3[4];
        Find("Frame/Group").GetWorldCorners(corners);
        Vector3 origin = corners[1];
        Find("Frame/Group/" + child).GetWorldCorners(corners);
        return new[] { corners[1].x - origin.x, origin.y - corners[1].y, corners[2].x - corners[1].x, corners[1].y - corners[0].y };
    }

    static void SameEdges(float[] expected, float[] actual)
    {
        for (int i = 0; i < 4; i++) Assert.Equal(expected[i], actual[i], 3);
    }

    /// <summary>
    /// The padding leaves 270 × 180. A row of 40 + 6 + 60 = 106 has 164 free: centred, A starts at
    /// 10 + 82 = 92. With expansion each child gets 82 of it, so A's slot is 122 wide and B starts
    /// at 10 + 122 + 6 = 138; centred in its slot, A moves to 10 + 41 = 51. With size control as
    /// well, the preferred 50 + 6 + 70 = 126 leaves 144, and the widths grow to 122 and 142.
    /// </summary>
    [Theory]
    [InlineData(true, TextAnchor.UpperLeft, false, false, false, 10f, 5f, 40f, 20f, 56f, 5f, 60f, 30f)]
    [InlineData(true, TextAnchor.MiddleCenter, false, false, false, 92f, 85f, 40f, 20f, 138f, 80f, 60f, 30f)]
    [InlineData(true, TextAnchor.LowerRight, false, false, false, 174f, 165f, 40f, 20f, 220f, 155f, 60f, 30f)]
    [InlineData(true, TextAnchor.UpperLeft, false, true, false, 10f, 5f, 40f, 20f, 138f, 5f, 60f, 30f)]
    [InlineData(true, TextAnchor.MiddleCenter, false, true, false, 51f, 85f, 40f, 20f, 179f, 80f, 60f, 30f)]
    [InlineData(true, TextAnchor.UpperLeft, true, true, false, 10f, 5f, 122f, 180f, 138f, 5f, 142f, 180f)]
    [InlineData(true, TextAnchor.MiddleCenter, true, false, false, 82f, 82.5f, 50f, 25f, 138f, 77.5f, 70f, 35f)]
    [InlineData(true, TextAnchor.UpperLeft, false, false, true, 76f, 5f, 40f, 20f, 10f, 5f, 60f, 30f)]
    [InlineData(false, TextAnchor.UpperLeft, false, false, false, 10f, 5f, 40f, 20f, 10f, 31f, 60f, 30f)]
    [InlineData(false, TextAnchor.MiddleCenter, false, false, false, 125f, 67f, 40f, 20f, 115f, 93f, 60f, 30f)]
    [InlineData(false, TextAnchor.LowerRight, false, false, false, 240f, 129f, 40f, 20f, 220f, 155f, 60f, 30f)]
    [InlineData(false, TextAnchor.MiddleCenter, false, true, false, 125f, 36f, 40f, 20f, 115f, 124f, 60f, 30f)]
    [InlineData(false, TextAnchor.UpperLeft, true, true, false, 10f, 5f, 270f, 82f, 10f, 93f, 270f, 92f)]
    [InlineData(false, TextAnchor.MiddleCenter, true, false, false, 120f, 62f, 50f, 25f, 110f, 93f, 70f, 35f)]
    [InlineData(false, TextAnchor.UpperLeft, false, false, true, 10f, 41f, 40f, 20f, 10f, 5f, 60f, 30f)]
    public void A_group_places_its_active_children_by_padding_spacing_alignment_size_control_and_expansion(
        bool horizontal, TextAnchor alignment, bool control, bool expand, bool reverse,
        float aLeft, float aTop, float aWidth, float aHeight, float bLeft, float bTop, float bWidth, float bHeight)
    {
        using var fx = new EngineFixture(Scene("Rows", () => Rows(horizontal, group =>
        {
            group.ChildAlignment = alignment;
            group.ChildControlWidth = group.ChildControlHeight = control;
            group.ChildForceExpandWidth = group.ChildForceExpandHeight = expand;
            group.ReverseArrangement = reverse;
        })));
        fx.Step();

        SameEdges(new[] { aLeft, aTop, aWidth, aHeight }, Edges("A"));
        SameEdges(new[] { bLeft, bTop, bWidth, bHeight }, Edges("B"));
        Near.Equal(new Vector2(-77f, 33f), Find("Frame/Group/Loose").AnchoredPosition);
    }

    [Fact]
    public void A_stretched_child_keeps_the_size_it_had_when_the_group_takes_over_its_anchors()
    {
        using var fx = new EngineFixture(Scene("Rows", () => Rows(horizontal: false, group =>
        {
            var a = (RectTransform)group.Node.Find("A")!;
            a.AnchorMin = new Vector2(0f, 0.5f);
            a.AnchorMax = new Vector2(1f, 0.5f);
            // Across the 300 units of the group, a size delta of -100 means a width of 200.
            a.SizeDelta = new Vector2(-100f, 20f);
        })));
        fx.Step();
        var first = Edges("A");

        // Causes a second layout. Spacing only moves what comes after A, so A's edges must not
        // change; a group that lost the stretched width when it took over the anchors would show
        // another size here.
        Scenes.FindFirst<HorizontalOrVerticalLayoutGroup>(false)!.Spacing = 7f;
        fx.Step();

        SameEdges(new[] { 10f, 5f, 200f, 20f }, first);
        SameEdges(first, Edges("A"));
    }

    /// <summary>
    /// None of these changes alters where A belongs: A is the first child laid out, and they touch
    /// later children, the ignored one, the spacing or the outer size. That is why the test can
    /// compare with the position from the first layout.
    /// </summary>
    static void Dirty(string how)
    {
        switch (how)
        {
            case "child added": Node(Find("Frame/Group").Owner, "Late"); break;
            case "child activated": Find("Frame/Group/Hidden").Owner.SetActive(true); break;
            case "child deactivated": Find("Frame/Group/B").Owner.SetActive(false); break;
            case "child reordered": Find("Frame/Group/Loose").SetAsFirstSibling(); break;
            case "child resized": Find("Frame/Group/B").SizeDelta = new Vector2(61f, 30f); break;
            case "group resized": Find("Frame/Group").SizeDelta = new Vector2(-20f, 0f); break;
            case "frame resized": Find("Frame").SizeDelta = new Vector2(280f, 200f); break;
            case "setting changed": Scenes.FindFirst<HorizontalOrVerticalLayoutGroup>(false)!.Spacing = 7f; break;
        }
    }

    [Theory]
    [InlineData("child added")]
    [InlineData("child activated")]
    [InlineData("child deactivated")]
    [InlineData("child reordered")]
    [InlineData("child resized")]
    [InlineData("group resized")]
    [InlineData("frame resized")]
    [InlineData("setting changed")]
    public void A_position_written_in_late_update_survives_until_the_group_is_dirtied(string how)
    {
        // Without height expansion the free height isn't shared among the children, so adding or
        // removing one can't change A's slot.
        using var fx = new EngineFixture(Scene("Rows", () => Rows(horizontal: false, group => group.ChildForceExpandHeight = false)));
        fx.Step();
        var a = Find("Frame/Group/A");
        Vector2 laidOut = a.AnchoredPosition;

        a.Owner.GetComponent<Nudge>()!.To = new Vector2(123f, -45f);
        // Three steps with nothing changed: a group that laid out on every step would overwrite
        // the written position.
        fx.Steps(3);
        Near.Equal(new Vector2(123f, -45f), a.AnchoredPosition);

        Dirty(how);
        fx.Step();
        Near.Equal(laidOut, a.AnchoredPosition);
    }
}
