/*
 * Presses, drags and releases at screen points, steps frames and compares the scope, the field of
 * view and the two button faces as one tuple from State(). Each case gets its own host, player and
 * vibration recorder from the constructor. The static helpers read the live rig, so their values
 * hold only for the moment of the call, and a state to be compared later is stored first. Hold
 * times are given in frames, 60 to the second.
 */
namespace Arcade.Game.Tests.Stages.Shooting;

/// <summary>
/// The sniper rig's states on the first shooting stage, driven through the raw input path: idle, aiming by
/// drag, looking through the scope while the shoot button is held, the shot on release and the zoom-out
/// 0.35 s later. Shots are counted by their vibrations.
/// </summary>
public class SniperTests : IDisposable
{
    readonly RecordingVibration shots = new();
    readonly HeadlessHost host;
    readonly ShootingPlayer player;

    public SniperTests()
    {
        // The recorder goes in through the configuration, so it is in place before the first frame
        // and no shot escapes the count.
        host = ShootingConfig.Boot("Shooting01", c => c.Vibration = shots);
        player = new ShootingPlayer(host);
    }

    public void Dispose() => host.Dispose();

    static float Fov => GameCamera.current!.Camera()!.FieldOfView;
    static bool Scoped => SniperScopeBehaviour.Get()!.Is();
    static ButtonShoot Button => ButtonShoot.current!;
    static Vector3 Aim => SnipeController.current!.Owner.Node.LocalEulerAngles;
    /// <summary>
    /// Degrees turned per screen pixel. With a scale of 1 and the 0.065 of the test below, a drag
    /// of 100 pixels turns the rig by 6.5 degrees.
    /// </summary>
    static float Rate => ScreenSize.Scale * SnipeController.DragRate;

    (bool Scoped, float Fov, bool Shoot, bool Explore) State() => (Scoped, Fov, Button.m_shoot_image!.Enabled, Button.m_explore_image!.Enabled);

    [Fact]
    public void Idle_shows_the_shoot_face_at_the_wide_view_and_a_field_press_starts_the_stage_showing_the_eye()
    {
        var idle = State();
        host.Press(ShootingPlayer.ScreenCentre);
        host.StepFrames(1);
        var aiming = State();
        bool playing = StageBehaviour.Get()!.IsPlay();
        host.Release();
        host.StepFrames(1);

        Assert.Equal((false, 60f, true, false), idle);
        Assert.Equal((false, 60f, false, true), aiming);
        Assert.True(playing);
        Assert.Equal((false, 60f, true, false), State());
        Assert.Empty(shots.Durations);
    }

    [Theory]
    [InlineData(100f, 0f)]
    [InlineData(-60f, 0f)]
    [InlineData(0f, 80f)]
    [InlineData(30f, -40f)]
    public void A_field_drag_turns_the_rig_by_0_065_degrees_per_scaled_pixel(float dx, float dy)
    {
        var before = Aim;
        host.Press(ShootingPlayer.ScreenCentre);
        // The press gets a frame of its own, so the drag is measured from a touch already taken
        // up.
        host.StepFrames(1);
        host.Drag(ShootingPlayer.ScreenCentre + new Vector2(dx, dy));
        host.StepFrames(1);

        // Dragging up lowers the pitch, which raises the view, hence the minus. Both sides are
        // wrapped because the same angle may read as -5.2 or as 354.8.
        Assert.Equal(Wrap(before.x - dy * Rate), Wrap(Aim.x), 2);
        Assert.Equal(Wrap(before.y + dx * Rate), Wrap(Aim.y), 2);
    }

    /// <summary>
    /// Brings an angle into the range from -180 up to but not including 180: 350 gives 890 % 360 =
    /// 170, less 180 is -10, and -10 itself also gives -10.
    /// </summary>
    static float Wrap(float degrees) => (degrees % 360f + 540f) % 360f - 180f;

    /// <summary>
    /// The limit of 0.15 s is nine frames: 3 and 6 frames fall short, 12 and 30 pass it. A release
    /// that fires counts two, one vibration for each release path.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(6, 0)]
    [InlineData(12, 2)]
    [InlineData(30, 2)]
    public void Releasing_the_button_fires_only_once_the_scope_has_been_up_0_15_s_and_then_both_release_paths_fire(int heldFrames, int fired)
    {
        // The aim must rest on a rival first, or a shot that fires would cost no life.
        Assert.True(player.AimRoughly(ShootingPlayer.Living()[0]));
        int lifes = TargetBehaviourBase.GetLifes();
        host.Press(ShootingPlayer.ButtonPoint());
        host.StepFrames(heldFrames);
        var held = State();
        host.Release();
        host.StepFrames(1);

        Assert.Equal((true, false, false), (held.Scoped, held.Shoot, held.Explore));
        Assert.Equal(fired, shots.Durations.Count);
        Assert.All(shots.Durations, d => Assert.Equal(100L, d));
        // Two shots go off on one release, yet only one life is lost, as a rival dies once.
        Assert.Equal(fired > 0 ? lifes - 1 : lifes, TargetBehaviourBase.GetLifes());
        Assert.True(Scoped);
    }

    [Fact]
    public void An_early_release_leaves_the_scope_up_and_zoomed_in_until_a_later_held_release_fires()
    {
        host.Press(ShootingPlayer.ButtonPoint());
        host.StepFrames(4);
        host.Release();
        // 40 frames are about 0.67 s, well beyond the 0.35 s after which a fired shot would have
        // lowered the scope.
        host.StepFrames(40);
        var after = State();
        host.Press(ShootingPlayer.ButtonPoint());
        host.StepFrames(12);
        host.Release();
        host.StepFrames(1);

        // With the scope up both faces are hidden, and the view stays at the narrow 30 degrees
        // although no finger is down.
        Assert.Equal((true, 30f, false, false), after);
        Assert.Equal(2, shots.Durations.Count);
    }

    [Fact]
    public void After_a_shot_the_scope_stays_up_0_35_s_then_the_view_zooms_out_and_the_shoot_face_returns()
    {
        host.Press(ShootingPlayer.ButtonPoint());
        host.StepFrames(20);
        host.Release();
        // 19 frames after the release are about 0.32 s and the 4 that follow make 0.38 s, so the
        // two samples lie on either side of 0.35 s.
        host.StepFrames(19);
        var justBefore = State();
        host.StepFrames(4);
        var justAfter = Scoped;
        // The scope drops first and the view widens over the next frames; half a second is enough
        // to reach 60 again.
        host.StepFrames(30);

        Assert.Equal((true, 30f), (justBefore.Scoped, justBefore.Fov));
        Assert.False(justAfter);
        Assert.Equal((false, 60f, true, false), State());
    }

    [Theory]
    [InlineData(false, 150f, true)]
    [InlineData(false, -150f, false)]
    [InlineData(true, -150f, true)]
    public void With_the_scope_down_only_drags_over_the_boundary_turn_the_rig(bool scoped, float dx, bool turns)
    {
        StageBehaviour.Get()!.OnStart();
        var wall = new SceneObject("Boundary") { Layer = Layer.nDragbox };
        // Centred at x = 20 and 40 wide, the wall covers x from 0 to 40. A drag to the right of
        // the centre therefore runs over it and one to the left does not.
        wall.Node.Position = new Vector3(20f, 0f, 40f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(40f, 80f, 1f);
        wall.AddComponent<BoundaryBehaviour>();
        var before = Aim;

        var start = scoped ? ShootingPlayer.ButtonPoint() : ShootingPlayer.ScreenCentre;
        host.Press(start);
        host.StepFrames(1);
        host.Drag(start + new Vector2(dx, 0f));
        host.StepFrames(1);

        // One degree parts a real turn from noise: 150 pixels at a scale of 1 would give 9.75
        // degrees.
        Assert.Equal(turns, MathF.Abs(Wrap(Aim.y - before.y)) > 1f);
    }
}
