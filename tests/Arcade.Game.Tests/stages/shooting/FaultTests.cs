/*
 * Runs eight faults against a booted shooting stage and expects the game to carry on without a
 * logged error. Cases supplies the names, Run builds the fault matching a name and calls the code
 * that would need the missing piece, and the test then steps frames so that later updates meet the
 * fault too. The names in Cases and the switch labels must match exactly.
 */
namespace Arcade.Game.Tests.Stages.Shooting;

/// <summary>
/// Pieces missing from a stage never throw: each case builds its fault into the running first shooting
/// stage, runs what would reach for the missing piece, and expects no error in the log.
/// </summary>
public class FaultTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the stage has booted before the log capture is
    /// created; Dispose releases the two in reverse.
    /// </summary>
    readonly HeadlessHost host = ShootingConfig.Boot("Shooting01");
    readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    public static IEnumerable<object[]> Cases() => new[]
    {
        new object[] { "a host with no label, shield or body" },
        new object[] { "a host's label without its name text" },
        new object[] { "a host's death without a player" },
        new object[] { "a player without a body" },
        new object[] { "a bounce without a shield" },
        new object[] { "a hit collider without a target" },
        new object[] { "a boundary without a main camera" },
        new object[] { "a shoot button without its images" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_missing_piece_is_passed_over(string fault)
    {
        // The target lives are read before the fault runs, so that the decoy case can show that
        // its shot cost none.
        int lifes = TargetBehaviourBase.GetLifes();
        Run(fault);
        host.StepFrames(30);

        Assert.Equal(0, log.Errors);
        if (fault != "a hit collider without a target") return;
        Assert.Equal(lifes, TargetBehaviourBase.GetLifes());
    }

    void Run(string fault)
    {
        switch (fault)
        {
            case "a host with no label, shield or body":
                var bare = new SceneObject("Host").AddComponent<HostBehaviour>();
                // OnStart is called by hand, so the lookups for label, shield and body run at once
                // and find nothing.
                bare.OnStart();
                Assert.Null(bare.HostInfo());
                Assert.Equal(0f, bare.GetTrackPosition());
                return;
            case "a host's label without its name text":
                var named = new SceneObject("Host").AddComponent<HostBehaviour>();
                ContentKit.UiChild(named.Owner, "Label").AddComponent<HostInfoBehaviour>();
                named.OnStart();
                return;
            case "a host's death without a player":
                var first = new SceneObject("Host 1").AddComponent<HostBehaviour>();
                new SceneObject("Host 2").AddComponent<HostBehaviour>();
                // One frame lets the new hosts' hooks run before the hit. The hit itself counts,
                // but without a player there is no winner, so the stage must not complete.
                host.StepFrames(1);
                Assert.True(first.Hit());
                Assert.False(StageBehaviour.Get()!.IsComplete());
                return;
            case "a player without a body":
                var player = new SceneObject("Player").AddComponent<PlayerBehaviour>();
                player.OnRelease(Vector2.Zero);
                player.Fall();
                player.Startup();
                player.OnPush();
                return;
            case "a bounce without a shield":
                var rival = new SceneObject("Host").AddComponent<HostBehaviour>();
                Assert.Null(rival.Shield());
                rival.OnBounce();
                return;
            case "a hit collider without a target":
                // The decoy carries the target layer but no target component, and stands 3 units
                // ahead of the camera with a box 2 wide, so a shot along the view strikes it. The
                // frame before Shoot lets the collider enter the scene.
                var decoy = new SceneObject("Decoy") { Layer = Layer.nTarget };
                var camera = GameCamera.current!;
                decoy.Node.Position = camera.GetRawCameraPosition() + camera.GetRawCameraTransform()!.Forward * 3f;
                decoy.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 0.2f);
                host.StepFrames(1);
                SnipeController.current!.Shoot();
                return;
            case "a boundary without a main camera":
                var boundary = new SceneObject("Boundary").AddComponent<BoundaryBehaviour>();
                // With the camera gone no screen point can be tested, so Is answers false, and the
                // drag has to get through that same state.
                PlayBehaviourBase.This!.mainCamera = null;
                Assert.False(boundary.Is(ShootingPlayer.ScreenCentre));
                SnipeController.current!.ONDRAG(ShootingPlayer.ScreenCentre, new tagTouch());
                return;
            case "a shoot button without its images":
                var button = ButtonShoot.current!;
                // The images are cleared before Reset, so resetting, holding the button for twelve
                // frames and releasing it each run without them.
                button.m_shoot_image = null;
                button.m_explore_image = null;
                button.Reset();
                host.Press(ShootingPlayer.ButtonPoint());
                host.StepFrames(12);
                host.Release();
                return;
        }
        // A name with no branch throws, so a case added to Cases alone fails instead of passing
        // untested.
        throw new ArgumentException(fault);
    }
}
