/*
 * Compares what a rig reports with what its camera gives directly, and checks what the rig does
 * when the camera is missing, untagged or destroyed. A CameraScene must exist before a rig is
 * built, so it is a field, made anew for each test case. Rigs come from CameraScene.Rig, except in
 * the test that needs one without a camera.
 */
namespace Arcade.Game.Tests.Components.CameraTests;

/// <summary>The rig answers for the camera it carries: rays, conversions, the main-camera registration and the change event.</summary>
public class CameraBehaviourTests : IDisposable
{
    readonly CameraScene scene = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(false, 240f, 480f)]
    [InlineData(false, 0f, 0f)]
    [InlineData(true, 400f, 100f)]
    [InlineData(true, 0f, 960f)]
    public void A_ray_through_a_screen_point_passes_through_what_shows_there(bool orthographic, float x, float y)
    {
        var rig = CameraScene.Rig(orthographic);
        var camera = rig.Camera()!;

        var ray = rig.GetRay(new Vector2(x, y));

        // A wrong ray could still cross the right point at one depth; agreeing at two depths fixes
        // the whole line.
        foreach (var depth in new[] { 5f, 40f })
        {
            var shown = camera.ScreenToWorldPoint(new Vector3(x, y, depth));
            // The dot product is the distance along the ray to the spot nearest the shown point,
            // given a unit direction. The two points coincide only if the ray passes through the
            // shown point.
            CameraScene.Near(shown, ray.GetPoint(Vector3.Dot(shown - ray.Origin, ray.Direction)));
        }
        Assert.Equal(camera.FarClipPlane - camera.NearClipPlane, rig.Distance());
    }

    [Theory]
    [InlineData(false, 0f, 0f, 20f)]
    [InlineData(false, 7f, -3f, 45f)]
    [InlineData(true, -4f, 2f, 12f)]
    public void World_to_screen_and_back_through_the_main_camera_returns_the_point(bool orthographic, float x, float y, float z)
    {
        var rig = CameraScene.Rig(orthographic, Tags.MainCamera);
        // The point is given in the camera's own space, so z is its depth in front of the camera
        // and can be compared with the screen point's z below.
        var world = rig.GetRawCameraTransform()!.TransformPoint(new Vector3(x, y, z));

        var screen = Utility.WorldToScreen(world);

        Assert.Same(rig, Cameras.Main);
        CameraScene.Near(new Vector3(screen.x, screen.y, z), Utility.WorldToScreen(rig, world));
        CameraScene.Near(world, Utility.ScreenToWorld(screen));
    }

    [Fact]
    public void A_rig_whose_camera_is_not_tagged_main_is_not_the_main_camera()
    {
        CameraScene.Rig(tag: "Untagged");

        Assert.Null(Cameras.Main);
        Assert.Equal(Vector3.Zero, Utility.WorldToScreen(new Vector3(1f, 2f, 3f)));
    }

    /// <summary>
    /// Zoom() still returns an object without a camera, while Size() returns none, so the size
    /// component is added by hand. Both transitions are started and stepped, so that an error
    /// during their frames would be counted too.
    /// </summary>
    [Fact]
    public void A_rig_without_a_camera_answers_with_none_and_zero()
    {
        var rig = new SceneObject("Rig").AddComponent<CameraBehaviour>();

        var zoom = rig.Zoom();
        zoom.ON(5f, 0.5f, 2f);
        rig.Owner.AddComponent<CameraSizeBehaviour>().ON(3f, 0.5f, 1f, 0f, EndAction.NOTHING);
        scene.Steps(20);

        Assert.Null(rig.Size());
        Assert.Equal(0f, rig.Distance());
        Assert.Equal(Vector3.Forward, rig.GetRay(new Vector2(10f, 10f)).Direction);
        Assert.Equal(0f, zoom.Get());
        Assert.Equal(0, scene.Errors);
    }

    // A camera placed away from its rig counts as one change at the start.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Change_is_raised_after_each_frame_in_which_the_rig_moved_or_the_view_changed(bool cameraSetBack, int raisedAtStart)
    {
        var rig = CameraScene.Rig();
        // With the camera on the rig's own origin there is no offset to report, so the count
        // starts at 0.
        if (!cameraSetBack) rig.GetRawCameraTransform()!.LocalPosition = Vector3.Zero;
        int raised = 0;
        rig.onChange += changed => { Assert.Same(rig, changed); raised++; };

        scene.Steps(2);
        Assert.Equal(raisedAtStart, raised);

        // Each change gets two frames but may add only one call: one for the move and one for the
        // field of view, hence +2. A repeat in the still frame would show as a higher total.
        rig.Transform!.Position += new Vector3(0f, 0f, 1f);
        scene.Steps(2);
        rig.Camera()!.FieldOfView = 50f;
        scene.Steps(2);

        Assert.Equal(raisedAtStart + 2, raised);
    }

    /// <summary>
    /// The second rig is the current one, yet destroying the first clears the registration while
    /// the second lives on.
    /// </summary>
    [Fact]
    public void Destroying_any_game_camera_clears_the_current_one()
    {
        var first = CameraScene.Rig<GameCamera>();
        var second = CameraScene.Rig<GameCamera>();
        Assert.Same(second, GameCamera.Get());

        EngineObject.Destroy(first.Owner);
        scene.Steps(1);

        Assert.Null(GameCamera.Get());
        Assert.True(second);
    }
}
