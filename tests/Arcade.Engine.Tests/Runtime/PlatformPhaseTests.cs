using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Runtime;

/// <summary>Platform events are delivered before this frame's input is frozen: focus hooks still see the previous frame's input.</summary>
public sealed class PlatformPhaseTests
{
    [Fact]
    public void A_focus_loss_polled_with_a_press_is_delivered_before_the_press_is_seen()
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var seen = new List<string>();
        Rec("A").When = (_, hook) =>
        {
            if (hook is "OnFocus(false)" or "Update") seen.Add(hook + (Input.GetMouseButtonDown(0) ? " pressed" : " not pressed"));
        };
        fx.Step();
        seen.Clear();

        fx.Host.Input.Press(new Vector2(5f, 5f));
        fx.Host.Input.Focus(false);
        fx.Step();

        Assert.Equal(new[] { "OnFocus(false) not pressed", "Update pressed" }, seen);
    }
}
