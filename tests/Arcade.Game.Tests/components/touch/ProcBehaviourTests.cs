/*
 * Feeds pointer input to the touch dispatcher and compares the exact sequence of offers it makes.
 * RecordingTouch components log each offer as text into the shared scene.Calls, so one list shows
 * order, finger, step and owner together. Registration order is the order of scene.Add, and
 * Touches holds one record per finger. An event is dispatched only when the host steps.
 */
namespace Arcade.Game.Tests.Components.TouchTests;

/// <summary>
/// The dispatcher offers press, move and release to the touch components in registration order until one
/// consumes it; the component that takes a press owns the touch until its release has been offered.
/// </summary>
public class ProcBehaviourTests : IDisposable
{
    static readonly Vector2 Start = new(100f, 100f);
    static readonly Vector2 Moved = new(150f, 120f);

    readonly TouchScene scene = new();

    HeadlessHost Host => scene.Host;

    public void Dispose() => scene.Dispose();

    void PressMoveRelease()
    {
        Host.Press(Start);
        Host.Step();
        Host.Drag(Moved);
        Host.Step();
        Host.Release();
        Host.Step();
    }

    /// <summary>
    /// Builds one log line per label: "A B" with "down 0" gives "A down 0" and "B down 0".
    /// </summary>
    static string[] Offers(string labels, string what)
        => labels.Split(' ').Select(label => label + " " + what).ToArray();

    [Theory]
    [InlineData(null, "A B C", "none")]
    [InlineData("A", "A", "A")]
    [InlineData("B", "A B", "B")]
    public void The_first_component_to_take_a_press_owns_the_touch_and_ends_every_offer(string? taker, string offeredTo, string owner)
    {
        foreach (var label in new[] { "A", "B", "C" }) scene.Add(label, _ => label == taker);

        PressMoveRelease();

        // With B as taker, A is still asked first for the drag and the release but passes on both
        // because it is not the owner; B consumes them and C hears nothing. The step is (150 -
        // 100, 120 - 100) = (50, 20).
        var expected = Offers(offeredTo, "down 0")
            .Concat(Offers(offeredTo, "drag 0 (50.00, 20.00)"))
            .Concat(Offers(offeredTo, "up 0 owner " + owner));
        Assert.Equal(expected, scene.Calls);
        var record = Touches.Get(0)!;
        // The owner was still set while the release was offered, as the "up" lines show, and is
        // cleared only afterwards.
        Assert.Null(record.owner);
        Assert.False(record.isDown);
    }

    [Fact]
    public void A_move_is_offered_once_with_the_step_from_the_last_offered_position()
    {
        scene.Add("A", _ => true);

        Host.Press(Start);
        Host.Step();
        // A frame in which the pointer has not moved must produce no offer.
        Host.Step();
        Host.Drag(Moved);
        Host.Step();
        Host.Step();
        // The step is measured from Moved, giving (0, 10); measured from the press it would be
        // (50, 30).
        Host.Drag(Moved + new Vector2(0f, 10f));
        Host.Step();

        Assert.Equal(new[] { "A down 0", "A drag 0 (50.00, 20.00)", "A drag 0 (0.00, 10.00)" }, scene.Calls);
        Assert.Equal(Moved + new Vector2(0f, 10f), Touches.Get(0)!.screenPosition);
    }

    /// <summary>
    /// An added component misses the press under way and joins from the drag on. One that removes
    /// itself must not make the dispatcher skip B. A removed B is not offered even the current
    /// press.
    /// </summary>
    public static TheoryData<string, string[]> Registrations => new()
    {
        { "adds a component", new[] { "A down 0", "B down 0", "A drag 0", "B drag 0", "N drag 0" } },
        { "unregisters itself", new[] { "A down 0", "B down 0", "B drag 0" } },
        { "unregisters the next one", new[] { "A down 0", "A drag 0" } },
    };

    [Theory]
    [MemberData(nameof(Registrations))]
    public void A_handler_may_change_the_registrations_while_an_event_is_offered(string change, string[] expected)
    {
        var a = scene.Add("A");
        var b = scene.Add("B");
        // Runs inside A's press handler, so the list changes while the dispatcher is going through
        // it.
        a.duringPress = self =>
        {
            if (change == "adds a component") scene.Add("N");
            else if (change == "unregisters itself") TouchBehaviour.GetList().Remove(self);
            else TouchBehaviour.GetList().Remove(b);
        };

        Host.Press(Start);
        Host.Step();
        Host.Drag(Moved);
        Host.Step();

        Assert.Equal(0, scene.Errors);
        // Keeps the label, event and finger and drops the step, which does not matter here.
        Assert.Equal(expected, scene.Calls.Select(c => string.Join(' ', c.Split(' ').Take(3))));
    }

    [Fact]
    public void While_input_is_off_nothing_is_read_and_a_release_missed_meanwhile_comes_after()
    {
        scene.Add("A", _ => true);
        Host.Press(Start);
        Host.Step();

        InputState.isEnable = false;
        Host.Drag(Moved);
        Host.Step();
        Host.Release();
        Host.Step();
        Assert.Equal(new[] { "A down 0" }, scene.Calls);

        // The release is noticed late, by comparing the record with the pointer's present state.
        // The drag is lost: no offer is made for it, and the record keeps the position of the
        // press.
        InputState.isEnable = true;
        Host.Step();

        Assert.Equal(new[] { "A down 0", "A up 0 owner A" }, scene.Calls);
        Assert.Equal(Start, Touches.Get(0)!.screenPosition);
    }

    [Fact]
    public void Each_finger_has_its_own_record_and_owner()
    {
        scene.Add("A", touch => touch.index == 0);
        scene.Add("B", _ => true);

        // Finger ids are arbitrary; records 0 and 1 are handed out in the order the fingers go
        // down.
        Host.Input.TouchDown(70, Start);
        Host.Input.TouchDown(71, Moved);
        Host.Step();
        Host.Input.TouchMove(71, Moved + new Vector2(5f, 0f));
        Host.Step();
        Host.Input.TouchUp(70);
        Host.Step();

        Assert.Equal(new[]
        {
            "A down 0", "A down 1", "B down 1",
            "A drag 1 (5.00, 0.00)", "B drag 1 (5.00, 0.00)",
            "A up 0 owner A",
        }, scene.Calls);
        // B registered second, so it is entry 1 in the list. Lifting the first finger leaves the
        // second one's record untouched.
        Assert.Same(TouchBehaviour.GetList()[1], Touches.Get(1)!.owner);
        Assert.True(Touches.Get(1)!.isDown);
    }

    [Fact]
    public void Fingers_beyond_the_ten_records_produce_no_events()
    {
        scene.Add("A");

        // Ids 0 to 9 fill the ten records, and the eleventh finger is ignored without an error.
        for (int finger = 0; finger < 11; finger++) Host.Input.TouchDown(finger, new Vector2(10f * finger, 10f));
        Host.Step();

        Assert.Equal(Enumerable.Range(0, 10).Select(i => $"A down {i}"), scene.Calls);
    }
}
