/*
 * Checks the finger made from a held left mouse button: its phases, its movement, and its end when
 * the option is switched off. Each frame is turned into one line of text by Snapshot and compared
 * with the expected lines.
 */
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.InputTests;

/// <summary>With the option on, a held left button is one finger for as long as it is held, and the mouse mirrored from it keeps its own edges.</summary>
public sealed class TouchFromMouseTests
{
    static string Snapshot()
    {
        // Gives each finger as id, phase, position and x movement, then the button as D, H and U
        // with a dash for each that is off. With no fingers only the button part remains, such as
        // "-H-".
        var parts = new List<string>();
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var t = Input.GetTouch(i);
            parts.Add($"{t.FingerId} {t.Phase} {t.Position.x:0},{t.Position.y:0} d{t.DeltaPosition.x:0}");
        }
        parts.Add((Input.GetMouseButtonDown(0) ? "D" : "-") + (Input.GetMouseButton(0) ? "H" : "-") + (Input.GetMouseButtonUp(0) ? "U" : "-"));
        return string.Join(" | ", parts);
    }

    [Fact]
    public void A_held_mouse_begins_one_finger_moves_it_and_ends_it_once()
    {
        using var fx = new EngineFixture(c => c.TouchFromMouse = true);
        var host = fx.Host;
        var seen = new List<string>();
        void Frame() { fx.Step(); seen.Add(Snapshot()); }

        host.Press(new Vector2(10f, 20f));
        Frame();
        Frame();
        host.Drag(new Vector2(40f, 20f));
        Frame();
        Frame();
        host.Release();
        Frame();
        Frame();

        Assert.Equal(new[]
        {
            "0 Began 10,20 d0 | DH-",
            "0 Stationary 10,20 d0 | -H-",
            "0 Moved 40,20 d30 | -H-",
            "0 Stationary 40,20 d0 | -H-",
            "0 Ended 40,20 d0 | --U",
            "---",
        }, seen);
    }

    [Fact]
    public void The_option_can_be_turned_off_while_the_mouse_is_held_and_the_finger_ends()
    {
        using var fx = new EngineFixture(c => c.TouchFromMouse = true);
        fx.Host.Press(new Vector2(10f, 20f));
        fx.Step();

        // Switching off ends the finger at the next step, while the mouse button stays held and
        // gives no up edge. A frame later the finger is gone.
        Input.TouchFromMouse = false;
        fx.Step();
        string ended = Snapshot();
        fx.Step();

        Assert.Equal("0 Ended 10,20 d0 | -H-", ended);
        Assert.Equal("-H-", Snapshot());
    }
}
