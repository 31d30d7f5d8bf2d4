/*
 * Checks the per-frame input snapshot: down, held and up edges for a key and the mouse, finger ids
 * and phases, and the mouse mirrored from the first touch. Tests feed the headless host, call Step
 * to take the next snapshot, and then read the static Input. Changes fed before a step are seen
 * only after it, so reads must follow the step.
 */
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.InputTests;

public sealed class InputTests
{
    /// <summary>(down, held, up) as the frame's snapshot reports them.</summary>
    static (bool, bool, bool) Edges(string device) => device == "key"
        ? (Input.GetKeyDown(KeyCode.Space), Input.GetKey(KeyCode.Space), Input.GetKeyUp(KeyCode.Space))
        : (Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0));

    static void Hold(HeadlessHost host, string device, bool down)
    {
        if (device == "key") host.Input.Key(KeyCode.Space, down);
        else if (down) host.Press(new Vector2(10f, 20f));
        else host.Release();
    }

    [Theory]
    [InlineData("key")]
    [InlineData("mouse")]
    public void A_press_held_for_two_frames_gives_each_edge_exactly_once(string device)
    {
        using var fx = new EngineFixture();
        var seen = new List<(bool, bool, bool)>();

        // The second true repeats the press without a release, and must give held but no new down
        // edge. The second false likewise gives no second up edge.
        foreach (bool down in new[] { true, true, false, false })
        {
            Hold(fx.Host, device, down);
            fx.Step();
            seen.Add(Edges(device));
        }

        Assert.Equal(new[] { (true, true, false), (false, true, false), (false, false, true), (false, false, false) }, seen);
    }

    [Fact]
    public void A_tap_between_polls_is_down_and_held_in_one_frame_and_up_in_the_next()
    {
        using var fx = new EngineFixture();

        // Press and release both come before the first step. The release has to wait a frame, or
        // the press would never be seen.
        fx.Host.Tap(new Vector2(5f, 6f));
        fx.Step();
        var first = Edges("mouse");
        fx.Step();
        var second = Edges("mouse");

        Assert.Equal((true, true, false), first);
        Assert.Equal((false, false, true), second);
        Near.Equal(new Vector3(5f, 6f, 0f), Input.MousePosition);
    }

    static List<(int id, TouchPhase phase)> Touches()
    {
        var list = new List<(int, TouchPhase)>();
        for (int i = 0; i < Input.TouchCount; i++) list.Add((Input.GetTouch(i).FingerId, Input.GetTouch(i).Phase));
        return list;
    }

    [Fact]
    public void Finger_ids_are_the_lowest_free_ones_and_stay_taken_until_the_ended_touch_is_gone()
    {
        using var fx = new EngineFixture();
        var input = fx.Host.Input;
        for (int source = 100; source < 103; source++) input.TouchDown(source, new Vector2(source, 0f));
        fx.Step();
        Assert.Equal(new[] { (0, TouchPhase.Began), (1, TouchPhase.Began), (2, TouchPhase.Began) }, Touches());

        input.TouchUp(100);
        input.TouchUp(101);
        // Fingers 0 and 1 end in this same frame and are still listed, so the new touch cannot
        // take their ids and gets 3.
        input.TouchDown(200, Vector2.Zero);
        fx.Step();
        Assert.Equal(new[] { (0, TouchPhase.Ended), (1, TouchPhase.Ended), (2, TouchPhase.Stationary), (3, TouchPhase.Began) }, Touches());

        // By now ids 0 and 1 are free, and the new touch takes the lower one. Finger 2 keeps its
        // id rather than moving down.
        input.TouchDown(201, Vector2.Zero);
        fx.Step();
        Assert.Equal(new[] { (0, TouchPhase.Began), (2, TouchPhase.Stationary), (3, TouchPhase.Stationary) }, Touches());
    }

    [Fact]
    public void The_mouse_mirrors_the_first_touch_as_button_zero()
    {
        using var fx = new EngineFixture();
        var input = fx.Host.Input;
        var seen = new List<(bool down, bool held, bool up, Vector2 at)>();
        void Snapshot() => seen.Add((Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0), Input.MousePosition));

        input.TouchDown(7, new Vector2(10f, 20f));
        fx.Step();
        Snapshot();
        // The second finger must not pull the mouse to (300, 400): the position follows the first
        // finger to (15, 25) and stays there when it lifts.
        input.TouchDown(8, new Vector2(300f, 400f));
        input.TouchMove(7, new Vector2(15f, 25f));
        fx.Step();
        Snapshot();
        input.TouchUp(7);
        fx.Step();
        Snapshot();

        Assert.Equal(new[]
        {
            (true, true, false, new Vector2(10f, 20f)),
            (false, true, false, new Vector2(15f, 25f)),
            (false, false, true, new Vector2(15f, 25f)),
        }, seen);
        // Finger 8 is still down here, yet it must not appear as another mouse button.
        Assert.False(Input.GetMouseButton(1) || Input.GetMouseButton(2));
    }
}
