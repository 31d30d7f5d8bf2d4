/*
 * Checks which objects receive pointer events, and in what order, for a press, drag and release.
 * Ready builds a scene, steps it once and clears HookLog; Play then turns a short gesture string
 * into host input, one frame per step, while the probes write their calls to HookLog. The tests
 * compare that shared log, joined by Logged, with an expected line, so whatever is logged after
 * Ready counts.
 */
using System.Globalization;
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.Ui;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.InputTests.EventsTests;

public sealed class DeliveryTests
{
    /// <summary>A 12-pixel target at the centre and a large neighbour 150 pixels to its right, both logging every event.</summary>
    static void Targets()
    {
        Events();
        var canvas = Overlay("Canvas").Owner;
        Tile(canvas, "Target", 12f).Owner.Probe("Target");
        Tile(canvas, "Other", 100f, new Vector2(150f, 0f)).Owner.Probe("Other");
    }

    static EngineFixture Ready(Action build, float dragThreshold = 10f)
    {
        var fx = new EngineFixture(c => c.DragThreshold = dragThreshold, Scene("Pointer", build));
        fx.Step();
        HookLog.Clear();
        return fx;
    }

    /// <summary>
    /// Runs one frame per step: "P x,y" presses, "M x,y" moves (held), "S" stays still, "R" releases;
    /// points are offsets from the screen centre.
    /// </summary>
    static void Play(EngineFixture fx, string gesture)
    {
        // Steps are parted by exactly one space, because an empty step would fail at step[0]. "S"
        // matches no case and only runs a frame.
        foreach (var step in gesture.Split(' '))
        {
            switch (step[0])
            {
                case 'P': fx.Host.Press(At(step)); break;
                case 'M': fx.Host.Drag(At(step)); break;
                case 'R': fx.Host.Release(); break;
            }
            fx.Step();
        }
    }

    static Vector2 At(string step)
    {
        // Drops the letter and splits the rest, so "M8,0" is 8 pixels right of the centre. The
        // comma parts x from y, hence the invariant culture for the numbers.
        var xy = step[1..].Split(',');
        return Centre + new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
    }

    static string Logged() => string.Join(" ", HookLog.Calls);

    [Theory]
    [InlineData("P0,0 R", 10f, "Target.Down Target.Up Target.Click")]
    [InlineData("P0,0 M8,0 R", 10f, "Target.Down Target.Up")]
    [InlineData("P0,0 M8,0 M0,0 R", 10f, "Target.Down Target.Up Target.Click")]
    [InlineData("P0,0 M150,0 R", 10f, "Target.Down Target.BeginDrag Target.Drag Target.Up Target.EndDrag")]
    [InlineData("P0,0 M30,0 M0,0 R", 10f, "Target.Down Target.BeginDrag Target.Drag Target.Drag Target.Up Target.EndDrag")]
    [InlineData("P0,0 M30,0 S S M40,0 R", 10f, "Target.Down Target.BeginDrag Target.Drag Target.Drag Target.Up Target.EndDrag")]
    [InlineData("P0,0 M30,0 M0,0 R", 40f, "Target.Down Target.Up Target.Click")]
    [InlineData("P0,300 M0,0 R", 10f, "")]
    public void Up_goes_to_the_pressed_object_and_a_click_needs_the_same_object_and_no_drag(string gesture, float dragThreshold, string expected)
    {
        // Target reaches 6 pixels from the centre. At 8 the pointer is off it but within the
        // threshold of 10, so letting go there gives Up without Click, while coming back first
        // gives the click. With a threshold of 40 even a trip to 30 is no drag.
        using var fx = Ready(Targets, dragThreshold);

        Play(fx, gesture);

        Assert.Equal(expected, Logged());
    }

    [Fact]
    public void Events_bubble_to_the_nearest_object_with_a_live_handler_and_reach_all_its_live_handlers_despite_a_throwing_one()
    {
        using var fx = Ready(static () =>
        {
            Events();
            var panel = Tile(Overlay("Canvas").Owner, "Panel", 200f).Owner;
            // First throws in Down only. Its Up and Click must still arrive, and Second must still
            // get Down, with one error reported.
            panel.Probe("First").FailIn = "Down";
            panel.Probe("Off").Enabled = false;
            panel.Probe("Second");
            // Face lies over Panel but its only handler is disabled, so the event has to climb to
            // Panel. Veil is inactive and must not take the hit.
            Tile(panel, "Face").Owner.Probe("FaceOff").Enabled = false;
            Tile(panel, "Veil").Owner.SetActive(false);
        });

        Play(fx, "P0,0 R");

        Assert.Equal("First.Down Second.Down First.Up Second.Up First.Click Second.Click", Logged());
        var error = Assert.Single(fx.Errors);
        Assert.Contains("broken Down", error);
        Assert.Contains("PointerProbe", error);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("disable")]
    public void A_pressed_object_that_goes_dead_before_the_release_gets_nothing_more(string how)
    {
        using var fx = Ready(Targets);
        Play(fx, "P0,0");
        var probe = Scenes.FindFirst<PointerProbe>(false)!;

        if (how == "deactivate") probe.Owner.SetActive(false);
        else probe.Enabled = false;
        // The log is not cleared after the press, so Target.Down is expected to stand alone.
        // Without the change above, this release would add Up and Click.
        Play(fx, "R");

        Assert.Equal("Target.Down", Logged());
    }
}
