/*
 * Checks single pieces of the sniper rig by calling them directly instead of playing a stage
 * through. xUnit makes a new instance for each case, so each one boots its own first stage and
 * disposes it afterwards. Buttons are built by hand on bare scene objects, while the kick, the aim
 * and the shot use the rig's static current instances, which exist only once the stage has booted.
 * The allocation test swaps the host for one with walking rivals.
 */
namespace Arcade.Game.Tests.Stages.Shooting;

/// <summary>The small parts of the rig on the first shooting stage: the buttons' reset, the recoil kick, where shots land, and frames that allocate nothing.</summary>
public class SniperPartsTests : IDisposable
{
    readonly HeadlessHost host = ShootingConfig.Boot("Shooting01");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The eight rows are the four on and off combinations of the two faces, run once for each
    /// button class.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void Reset_of_either_button_shows_the_shoot_face_and_hides_the_eye(bool shootOn, bool exploreOn, bool twin)
    {
        var shoot = new SceneObject("Shoot", true).AddComponent<Image>();
        var explore = new SceneObject("Explore", true).AddComponent<Image>();
        shoot.Enabled = shootOn;
        explore.Enabled = exploreOn;
        var owner = new SceneObject("Button", true);

        if (twin)
        {
            var button = owner.AddComponent<ButtonShootBase>();
            button.m_shoot_image = shoot;
            button.m_explore_image = explore;
            button.Reset();
        }
        else
        {
            var button = owner.AddComponent<ButtonShoot>();
            button.m_shoot_image = shoot;
            button.m_explore_image = explore;
            button.Reset();
        }

        Assert.Equal((true, false), (shoot.Enabled, explore.Enabled));
    }

    [Fact]
    public void The_kick_tips_the_view_up_and_brings_it_back_within_0_35_s_and_a_second_kick_starts_from_the_kicked_rotation()
    {
        var kick = ScopeShootingAction.current!;
        var rest = kick.Owner.Node.LocalRotation;
        kick.ON();
        // Five frames are about 0.083 s, so the second kick comes while the first is still under
        // way.
        host.StepFrames(5);
        var kicked = kick.Owner.Node.LocalRotation;
        kick.ON();
        var secondFrom = kick.qFrom;
        // 22 frames are about 0.367 s, just past the 0.35 s a kick lasts.
        host.StepFrames(22);

        Assert.True(Quaternion.Angle(rest, kicked) > 0.2f);
        Assert.Equal(kicked, secondFrom);
        Assert.False(kick.Enabled);
        // The second kick returns to the rotation it started from, not to the rest pose, so a kick
        // fired during another leaves the view tipped.
        Assert.Equal(kicked, kick.Owner.Node.LocalRotation);
    }

    [Theory]
    [InlineData("Field", true)]
    [InlineData("Default", true)]
    [InlineData("sky", false)]
    public void A_shot_that_misses_every_rival_changes_no_target_and_leaves_an_impact_only_where_it_struck(string what, bool impact)
    {
        var rig = SnipeController.current!.Owner.Node;
        // A negative pitch looks up, so -40 points over the field into the empty sky and 30 points
        // down at the ground.
        rig.LocalEulerAngles = what == "sky" ? new Vector3(-40f, 0f, 0f) : new Vector3(30f, 0f, 0f);
        if (what == "Default")
        {
            var wall = new SceneObject("Wall") { Layer = LayerBase.nDefault };
            // Two units ahead along the aim, the wall stands before the ground, so the shot meets
            // the default layer first.
            wall.Node.Position = GameCamera.current!.GetRawCameraPosition() + rig.Forward * 2f;
            wall.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 0.2f);
        }
        host.StepFrames(1);
        Assert.Empty(Scenes.FindAll<PooledEffectBehaviour>());

        SnipeController.current!.Shoot();

        Assert.Equal(3, TargetBehaviourBase.GetLifes());
        Assert.Equal(impact ? 1 : 0, Scenes.FindAll<PooledEffectBehaviour>().Count);
        // The kick runs on a miss too, even when the shot strikes nothing at all.
        Assert.True(ScopeShootingAction.current!.Enabled);
    }

    [Fact]
    public void A_press_on_another_interface_element_is_left_to_the_interface()
    {
        var canvas = ButtonShoot.current!.Owner.Node.Parent!.Owner;
        var other = InterfaceKit.Rect(canvas, "Other", new Vector2(0f, 0f), new Vector2(200f, 200f), new Vector2(300f, 300f));
        // Being a raycast target is what lets this image catch the press.
        InterfaceKit.Image(other, null, Palette.White).RaycastTarget = true;
        host.StepFrames(1);
        var point = Utility.CanvasWorldToScreen(canvas.GetComponent<CanvasBehaviour>(), other.Node.Position);

        host.Press(point);
        host.StepFrames(1);

        // The press neither starts the stage nor gives the touch to the aiming controller.
        Assert.False(StageBehaviour.Get()!.IsPlay());
        Assert.False(Touches.Get(0)!.IsOwner(SnipeController.current));
    }

    [Fact]
    public void Aiming_through_the_scope_among_walking_rivals_allocates_nothing_per_frame()
    {
        // The first stage has to go before another boots. Dispose of this class reaches the same
        // host again after the test, so the host must accept a second call.
        host.Dispose();
        using var walking = ShootingConfig.Boot("Shooting02");
        // The templates kept warm are built on the quiet frames after the load.
        walking.StepFrames(120);
        var button = ShootingPlayer.ButtonPoint();
        walking.Press(button);
        // These 30 frames bring the scope up and get first-use allocations over before measuring.
        // The remainders keep the finger within a few pixels of the button: frame 8 drags by (1,
        // 3).
        for (int i = 0; i < 30; i++) { walking.Drag(button + new Vector2(i % 7, i % 5)); walking.StepFrames(1); }

        // The counter covers this thread alone, and the loop itself only makes structs, so
        // whatever it gains comes from the input and the frames.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++) { walking.Drag(button + new Vector2(i % 9, -(i % 4))); walking.StepFrames(1); }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that the measured frames really were spent looking through the scope.
        Assert.True(SniperScopeBehaviour.Get()!.Is());
    }
}
