/*
 * Checks the alpha a fade gives after a known number of frames, and what is left when it ends. The
 * expected values imply frames of 1/8 s, so 4 frames are half of a one-second fade and 8 are all
 * of it. Fade builds an image with its fade component; the optional setup can turn off auto-start,
 * so that a test starts the fade itself through In or Out.
 */
namespace Arcade.Game.Tests.Components.Images;

/// <summary>Fades run on an eased curve as fractions of the creation alpha, honour their delay once and settle before calling back.</summary>
public class FadeBehaviourTests : IDisposable
{
    /// <summary>
    /// Below 1, so that a fade that ended at full alpha, or mixed up fraction and alpha, would
    /// fail.
    /// </summary>
    const float Base = 0.8f;

    readonly ServiceHost services = new();

    public void Dispose() => services.Dispose();

    static (FadeBehaviour fade, Image image) Fade(Action<FadeBehaviour>? setup = null, float alpha = Base)
    {
        FadeBehaviour? fade = null;
        Image? image = null;
        ServiceHost.Ui("Fade", node =>
        {
            image = node.AddComponent<Image>();
            // Set before the fade component is added, since this alpha is the base its fractions
            // refer to.
            image.Color = new Color(1f, 1f, 1f, alpha);
            fade = node.AddComponent<FadeBehaviour>();
            if (setup != null) setup(fade);
        });
        return (fade!, image!);
    }

    /// <summary>The alpha of a default fade-in from 0 (power 2, one second) after that much time.</summary>
    static float FadeInAt(float seconds) => Base * MathF.Sin(seconds * seconds * MathF.PI / 2f);

    [Fact]
    public void An_auto_start_fade_in_eases_from_0_to_the_creation_alpha_in_one_second()
    {
        var (fade, image) = Fade();

        services.Steps(4);
        // Half way the curve is at sin(0.5² × π/2) = sin(π/8), so the alpha is about 0.8 × 0.383 =
        // 0.306.
        Assert.Equal(Base * MathF.Sin(MathF.PI / 8f), image.Color.a, 5);
        Assert.True(fade.IsAction());

        services.Steps(4);
        Assert.Equal(Base, image.Color.a);
        Assert.False(fade.IsAction());
        Assert.False(fade.Enabled);
    }

    [Fact]
    public void Without_auto_start_the_fade_stays_disabled_and_unfaded_until_asked()
    {
        var (fade, image) = Fade(f => f.AutoStart = false);
        services.Steps(4);

        Assert.False(fade.Enabled);
        Assert.Equal(Base, image.Color.a);

        fade.Out(1f, false);
        services.Steps(8);
        Assert.Equal(0f, image.Color.a);
    }

    /// <summary>
    /// 0.4 of a base of 0.8 is fraction 0.5. Changing the colour later does not move the base, so
    /// the fade still ends at 0.8.
    /// </summary>
    [Fact]
    public void A_fade_in_from_half_the_base_alpha_starts_at_fraction_half_and_reaches_the_base()
    {
        var (fade, image) = Fade(f => f.AutoStart = false);
        image.Color = image.Color.WithAlpha(Base / 2f);

        fade.In(1f);
        Assert.Equal(0.5f, fade.fFrom);
        services.Steps(8);

        Assert.Equal(Base, image.Color.a);
    }

    /// <summary>
    /// With no duration the alpha drops to 0 but the object survives, although destroy is asked
    /// for. A 0.5 s fade needs 4 of the 6 frames.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, true)]
    public void Out_with_destroy_destroys_only_after_a_real_fade(float duration, bool destroyed)
    {
        var (fade, image) = Fade(f => f.AutoStart = false);
        var node = fade.Owner;

        fade.Out(duration, true);
        services.Steps(6);

        Assert.Equal(destroyed, !node);
        if (!destroyed) Assert.Equal(0f, image.Color.a);
    }

    /// <summary>
    /// The 0.25 s delay takes 2 frames, during which the alpha is held at 0; 4 more frames match an
    /// undelayed fade at 0.5 s. The later Out must show after a single frame, which a second delay
    /// would prevent.
    /// </summary>
    [Fact]
    public void The_delay_holds_the_first_fade_only()
    {
        var (fade, image) = Fade(f => f.delay = 0.25f);

        services.Steps(2);
        Assert.Equal(0f, image.Color.a);
        services.Steps(4);
        Assert.Equal(FadeInAt(0.5f), image.Color.a, 5);
        services.Steps(4);

        fade.Out(1f, false);
        services.Steps(1);
        Assert.True(image.Color.a < Base);
    }

    /// <summary>
    /// In(0) only writes the alpha and does not cancel the running fade, whose next frame
    /// overwrites it.
    /// </summary>
    [Fact]
    public void In_0_during_a_fade_out_shows_the_base_at_once_and_the_fade_out_goes_on()
    {
        var (fade, image) = Fade(f => f.AutoStart = false);
        fade.Out(1f, false);
        services.Steps(4);

        fade.In(0f);
        Assert.Equal(Base, image.Color.a);

        services.Steps(1);
        Assert.True(image.Color.a < Base);
        Assert.True(fade.IsAction());
    }

    /// <summary>
    /// The fade-out ends on frame 4, and the callback starts a fade-in, so an action is running
    /// again. When that one ends 8 frames later the count is still 1: the callback is not called
    /// for the second fade.
    /// </summary>
    [Fact]
    public void The_end_callback_runs_once_after_the_fade_has_settled_and_may_start_the_next_fade()
    {
        var (fade, image) = Fade(f => f.AutoStart = false);
        int calls = 0;
        fade.SetCallback((w, l) =>
        {
            calls++;
            Assert.Equal(0f, image.Color.a);
            fade.In(1f);
        }, null, null);

        fade.Out(0.5f, false);
        services.Steps(4);
        Assert.Equal(1, calls);
        Assert.True(fade.IsAction());

        services.Steps(8);
        Assert.Equal(1, calls);
        Assert.Equal(Base, image.Color.a);
    }

    [Fact]
    public void Copies_of_a_faded_object_keep_their_own_fade_state()
    {
        var (fade, _) = Fade(f => f.AutoStart = false);
        var copy = EngineObject.Instantiate(fade.Owner)!.GetComponent<FadeBehaviour>()!;

        fade.Out(1f, false);

        Assert.True(fade.IsAction());
        Assert.False(copy.IsAction());
    }
}
