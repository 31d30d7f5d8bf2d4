/*
 * Presses and releases a button built by Pressable, directly through its pointer handlers, through
 * StayClicked and ReleaseClicked, or by a simulated screen press, and reads its scale, shadows,
 * colour and click count. Time moves only through Steps, in frames of 1/32 s. That frame length
 * decides the expected numbers, because a press gets as far as the last whole frame inside its
 * tenth of a second.
 */
namespace Arcade.Game.Tests.Framework.Animation;

/// <summary>The pressed look of buttons: the shrink and the shadows drawn in over a tenth of a second, the release, the click's timing, and staying pressed.</summary>
public class UIButtonAnimationTests : IDisposable
{
    /// <summary>Exact in binary; three steps fit inside the tenth of a second a press takes.</summary>
    const double Frame = 1.0 / 32.0;

    readonly FrameworkStage stage = new();

    public void Dispose() => stage.Dispose();

    void Steps(int frames) => stage.Host.StepFrames(frames, Frame);

    /// <summary>A button with a shadow of (0, -10), a child label with one of (4, -4) and a hidden child whose shadow stays out of it.</summary>
    UIButtonAnimation Pressable(Action<UIButtonAnimation>? setup = null)
    {
        var plate = stage.Element("Plate", o =>
        {
            var image = o.AddComponent<Image>();
            var button = o.AddComponent<Button>();
            button.TargetGraphic = image;
            o.AddComponent<Shadow>().EffectDistance = new Vector2(0f, -10f);
        });
        stage.Add<Shadow>("Label", s => s.EffectDistance = new Vector2(4f, -4f), plate);
        var hidden = stage.Add<Shadow>("Hidden", s => s.EffectDistance = new Vector2(9f, 9f), plate);
        hidden.Owner.SetActive(false);
        // Switched off while the component is added, so that setup can change its fields before it
        // first becomes active. The hidden child has to be off by then too, as the animation is
        // expected to leave its shadow alone.
        plate.SetActive(false);
        var animation = plate.AddComponent<UIButtonAnimation>();
        if (setup != null) setup(animation);
        plate.SetActive(true);
        return animation;
    }

    /// <summary>
    /// Inactive children are included so that the hidden shadow can be checked as well. The order
    /// is plate, Label, Hidden.
    /// </summary>
    static Vector2[] Shadows(UIButtonAnimation button) => button.Owner.GetComponentsInChildren<Shadow>(true).Select(s => s.EffectDistance).ToArray();

    [Fact]
    public void A_held_press_shrinks_and_draws_the_shadows_in_stopping_short_of_the_pressed_look_and_a_release_restores_it()
    {
        var button = Pressable();

        // The handlers are given no event data, so they must work without reading it.
        button.OnPointerDown(null!);
        Steps(6);

        // Three frames are 0.09375 s of the 0.1 s, a progress of 0.9375, and the other three
        // frames add nothing. The scale is 1 - 0.05 * 0.9375 = 0.953125, and a shadow keeps 0.0625
        // of its distance: -10 becomes -0.625 and 4 becomes 0.25.
        Assert.Equal(1f - 0.05f * 0.9375f, button.Node.LocalScale.x, 5);
        Assert.Equal(new[] { new Vector2(0f, -0.625f), new Vector2(0.25f, -0.25f), new Vector2(9f, 9f) }, Shadows(button));
        button.OnPointerUp(null!);
        // No frame is stepped after the release, so the handler itself must restore both scale and
        // shadows.
        Assert.Equal(Vector3.One, button.Node.LocalScale);
        Assert.Equal(new[] { new Vector2(0f, -10f), new Vector2(4f, -4f), new Vector2(9f, 9f) }, Shadows(button));
    }

    [Fact]
    public void A_release_within_the_tenth_of_a_second_returns_at_once_and_shadows_left_alone_still_reset()
    {
        var button = Pressable(b => b.decreaseShadow = false);

        button.OnPointerDown(null!);
        Steps(1);
        Assert.True(button.Node.LocalScale.x < 1f);
        // With decreaseShadow off the shadow keeps its full distance while the scale is already
        // shrinking.
        Assert.Equal(new Vector2(0f, -10f), Shadows(button)[0]);
        button.OnPointerUp(null!);
        Steps(3);

        Assert.Equal(Vector3.One, button.Node.LocalScale);
    }

    [Theory]
    [InlineData(true, true, 1, 1)]
    [InlineData(false, true, 0, 1)]
    [InlineData(true, false, 0, 0)]
    public void The_click_comes_with_the_press_or_only_on_release(bool onDown, bool sound, int clicksAfterPress, int clicksAfterRelease)
    {
        FrameworkStage.SoundManagerWithClick();
        Steps(2);
        var button = Pressable(b =>
        {
            b.playReactionOnDown = onDown;
            b.playSound = sound;
        });

        button.OnPointerDown(null!);
        Steps(1);
        // Clicks is static and therefore shared between cases; the expected totals hold only if it
        // stands at zero when a case begins.
        int afterPress = FrameworkStage.Clicks;
        button.OnPointerUp(null!);
        Steps(1);

        Assert.Equal((clicksAfterPress, clicksAfterRelease), (afterPress, FrameworkStage.Clicks));
    }

    [Fact]
    public void Staying_pressed_holds_the_pressed_colour_and_scale_until_released()
    {
        var button = Pressable();
        var image = button.GetComponent<Image>()!;
        var colours = button.GetComponent<Button>()!.Colors;

        button.StayClicked();
        Steps(3);
        // Exactly 0.95 after three frames, where an ordinary held press stops at 0.953125: staying
        // pressed goes all the way to the pressed look.
        Assert.Equal((colours.Pressed, 0.95f), (image.Color, button.Node.LocalScale.x));

        button.ReleaseClicked();
        Steps(3);
        Assert.Equal((colours.Normal, 1f), (image.Color, button.Node.LocalScale.x));
    }

    [Fact]
    public void A_real_press_on_the_screen_reaches_the_pressed_look_and_the_release_ends_it()
    {
        var button = Pressable();
        // The press has to find the button by hitting its image on the screen, unlike the tests
        // that call the handlers themselves.
        button.GetComponent<Image>()!.RaycastTarget = true;

        stage.Host.Press(new Vector2(240f, 480f));
        Steps(4);
        float held = button.Node.LocalScale.x;
        stage.Host.Release();
        Steps(2);

        // Three frames of progress give 0.953125 and two give 0.96875, so the limit demands the
        // furthest point a held press reaches but allows a frame for the press to arrive.
        Assert.True(held < 0.96f, "held at " + held);
        Assert.Equal(1f, button.Node.LocalScale.x);
    }

    [Fact]
    public void A_button_switched_off_while_held_shows_again_unpressed()
    {
        var button = Pressable();
        button.OnPointerDown(null!);
        Steps(3);

        // There is no release and no frame between off and on, so the switching itself has to drop
        // the pressed state.
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);

        Assert.Equal(Vector3.One, button.Node.LocalScale);
        Assert.Equal(new Vector2(0f, -10f), Shadows(button)[0]);
    }
}
