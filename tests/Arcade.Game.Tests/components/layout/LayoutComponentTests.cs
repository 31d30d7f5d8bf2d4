/*
 * Exercises three layout components on real scene objects, driven frame by frame through a
 * RivalsHost. Each scene test places its nodes, adds the component, steps once so it can start,
 * then moves or destroys the target and steps again to read the result. The safe-area test calls a
 * static size calculation instead and needs no scene. xUnit creates a new instance per test case,
 * so each one gets its own host and Dispose ends it.
 */
namespace Arcade.Game.Tests.Components.Layout;

/// <summary>Attach keeps the offset measured before the first frame, stick stops once its target is gone, and the filler panels take the unsafe borders.</summary>
public class LayoutComponentTests : IDisposable
{
    readonly RivalsHost rivals = new();

    public void Dispose() => rivals.Dispose();

    /// <summary>
    /// Portrait insets run along y: a rect at y 102 with height 2202 on a 2436 screen leaves 2436 -
    /// 102 - 2202 = 132 beyond it for navigation and 102 before it for status. In landscape both
    /// panels expect the rect's own x and y, 132 and 63.
    /// </summary>
    public static TheoryData<Rect, float, float, bool, Vector2, Vector2> SafeAreas() => new()
    {
        { new Rect(0f, 102f, 1125f, 2202f), 1125f, 2436f, true, new Vector2(0f, 132f), new Vector2(0f, 102f) },
        { new Rect(0f, 0f, 1080f, 1920f), 1080f, 1920f, true, Vector2.Zero, Vector2.Zero },
        { new Rect(132f, 63f, 2172f, 1062f), 2436f, 1125f, false, new Vector2(132f, 63f), new Vector2(132f, 63f) },
    };

    [Theory]
    [MemberData(nameof(SafeAreas))]
    public void The_filler_panels_take_the_insets_outside_the_safe_area(Rect safe, float width, float height, bool portrait, Vector2 navigation, Vector2 status)
    {
        var (n, s) = OutareaBehaviour.Sizes(safe, width, height, portrait);

        Assert.Equal(navigation, n);
        Assert.Equal(status, s);
    }

    /// <summary>
    /// The offset is (1, 2, 3) - (1, 0, 0) = (0, 2, 3), so a target at (5, 1, 0) puts the follower
    /// at (5, 3, 3).
    /// </summary>
    [Fact]
    public void Attach_keeps_the_offset_measured_before_the_first_frame()
    {
        var target = new SceneObject("Target");
        target.Node.Position = new Vector3(1f, 0f, 0f);
        var follower = new SceneObject("Follower");
        follower.Node.Position = new Vector3(1f, 2f, 3f);
        follower.AddComponent<AttachBehaviour>().target = target.Node;
        rivals.Steps(1);

        target.Node.Position = new Vector3(5f, 1f, 0f);
        rivals.Steps(1);

        Assert.Equal(new Vector3(5f, 3f, 3f), follower.Node.Position);
    }

    /// <summary>
    /// With no target in the first frame the offset stays zero, so the follower loses its own
    /// height of 2 and lands exactly on the target.
    /// </summary>
    [Fact]
    public void Attach_without_a_target_at_start_follows_a_later_one_with_no_offset()
    {
        var follower = new SceneObject("Follower");
        follower.Node.Position = new Vector3(0f, 2f, 0f);
        var attach = follower.AddComponent<AttachBehaviour>();
        rivals.Steps(1);
        var target = new SceneObject("Target");
        target.Node.Position = new Vector3(4f, 0f, 0f);

        attach.target = target.Node;
        rivals.Steps(1);

        Assert.Equal(new Vector3(4f, 0f, 0f), follower.Node.Position);
    }

    [Fact]
    public void Stick_switches_itself_off_once_its_target_is_gone_and_stays_where_it_was()
    {
        var target = new SceneObject("Target");
        var stick = ServiceHost.Ui("Label", node => node.AddComponent<StickBehaviour>());
        var behaviour = stick.GetComponent<StickBehaviour>()!;
        behaviour.Set(target.Node);
        stick.Node.Position = new Vector3(7f, 8f, 0f);

        EngineObject.Destroy(target);
        // Destruction completes at the end of a frame, so a second frame is needed for the
        // behaviour to find its target gone.
        rivals.Steps(2);

        Assert.False(behaviour.Enabled);
        Assert.Equal(new Vector3(7f, 8f, 0f), stick.Node.Position);
    }
}
