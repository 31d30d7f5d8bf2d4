using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Physics.Shapes;
using static Arcade.Engine.Tests.Support.EngineFixture;
using static Arcade.Engine.Tests.Support.Ui;

namespace Arcade.Engine.Tests.InputTests;

/// <summary>
/// A click fed the way the window's poller reports it, one event poll at a time, reaches every consumer
/// as one press and one release on successive frames however short it was: the input front, the
/// interface event system, colliders under a physics raycaster and the finger made from the mouse.
/// </summary>
public sealed class ShortClickTests
{
    static readonly Vector2 OnImage = Centre + new Vector2(-120f, 0f);
    static readonly Vector3 CubeCentre = new(1.5f, 2f, 0f);

    /// <summary>An image on the left of an overlay canvas and a cube on the right under a camera with a physics raycaster.</summary>
    static void Targets()
    {
        Events();
        Tile(Overlay("Canvas").Owner, "Image", 100f, OnImage - Centre).Owner.Probe("Image");
        var eye = new SceneObject("Camera") { Tag = Tags.MainCamera };
        eye.Node.Position = new Vector3(0f, 0f, -10f);
        eye.AddComponent<Camera>();
        eye.AddComponent<PhysicsRaycaster3D>();
        var gate = new SceneObject("Gate");
        gate.Probe("Gate");
        Box("Cube", CubeCentre).Owner.Node.SetParent(gate.Node);
    }

    /// <summary>The polls of one click, by name: both in one poll, in two polls of one frame, or held over a frame.</summary>
    static void Click(EngineFixture fx, Vector2 at, string kind, List<string> frames)
    {
        var polls = fx.Host.Input.Sampler;
        polls.MoveTo(at);
        switch (kind)
        {
            case "same poll":
                polls.Button(0, pressedInPoll: true, heldAfterPoll: false);
                break;
            case "two polls":
                polls.Button(0, pressedInPoll: true, heldAfterPoll: true);
                polls.Button(0, pressedInPoll: false, heldAfterPoll: false);
                break;
            case "held":
                polls.Button(0, pressedInPoll: true, heldAfterPoll: true);
                Frame(fx, frames);
                polls.Button(0, pressedInPoll: false, heldAfterPoll: false);
                break;
        }
        while (frames.Count < 3) Frame(fx, frames);
    }

    /// <summary>Steps one frame and notes what each consumer saw in it.</summary>
    static void Frame(EngineFixture fx, List<string> frames)
    {
        HookLog.Clear();
        fx.Step();
        var seen = new List<string>();
        if (Input.GetMouseButtonDown(0)) seen.Add("down");
        if (Input.GetMouseButton(0)) seen.Add("held");
        if (Input.GetMouseButtonUp(0)) seen.Add("up");
        for (int i = 0; i < Input.TouchCount; i++) seen.Add("finger " + Input.GetTouch(i).FingerId + " " + Input.GetTouch(i).Phase);
        seen.AddRange(HookLog.Calls);
        frames.Add(string.Join(", ", seen));
    }

    static EngineFixture Ready(bool touchFromMouse)
    {
        var fx = new EngineFixture(c => c.TouchFromMouse = touchFromMouse, Scene("Targets", Targets));
        fx.Steps(2);
        return fx;
    }

    static Vector2 OnCube()
    {
        Vector3 p = Camera.Main!.WorldToScreenPoint(CubeCentre);
        return new Vector2(p.x, p.y);
    }

    [Theory]
    [InlineData("same poll")]
    [InlineData("two polls")]
    [InlineData("held")]
    public void Every_click_is_one_press_then_one_release_for_the_front_the_interface_and_a_collider(string kind)
    {
        using var fx = Ready(touchFromMouse: false);
        var onImage = new List<string>();
        var onCube = new List<string>();

        Click(fx, OnImage, kind, onImage);
        Click(fx, OnCube(), kind, onCube);

        Assert.Equal(new[] { "down, held, Image.Down", "up, Image.Up, Image.Click", "" }, onImage);
        Assert.Equal(new[] { "down, held, Gate.Down", "up, Gate.Up, Gate.Click", "" }, onCube);
    }

    [Theory]
    [InlineData("same poll")]
    [InlineData("two polls")]
    [InlineData("held")]
    public void With_touch_from_the_mouse_every_click_is_one_finger_that_begins_and_then_ends(string kind)
    {
        using var fx = Ready(touchFromMouse: true);
        var frames = new List<string>();

        Click(fx, OnCube(), kind, frames);

        Assert.Equal(new[] { "down, held, finger 0 Began, Gate.Down", "up, finger 0 Ended, Gate.Up, Gate.Click", "" }, frames);
    }

    [Theory]
    [InlineData(KeyCode.Alpha0)]
    [InlineData(KeyCode.Alpha9)]
    [InlineData(KeyCode.Escape)]
    public void A_key_pressed_and_let_go_in_one_poll_goes_down_in_one_frame_and_up_in_the_next(KeyCode key)
    {
        using var fx = new EngineFixture();
        var seen = new List<(bool, bool, bool)>();

        fx.Host.Input.Sampler.Key(key, pressedInPoll: true, heldAfterPoll: false);
        for (int i = 0; i < 3; i++)
        {
            fx.Step();
            seen.Add((Input.GetKeyDown(key), Input.GetKey(key), Input.GetKeyUp(key)));
        }

        Assert.Equal(new[] { (true, true, false), (false, false, true), (false, false, false) }, seen);
    }
}
