namespace Arcade.Game.Tests.Components.CameraTests;

/// <summary>
/// The field of view and zoom transitions run on capped unscaled time, on the frame clock or the physics
/// clock, whichever is ahead; the orthographic size eases like the other motions.
/// </summary>
public class CameraTransitionTests : IDisposable
{
    const float From = 60f;
    const float To = 30f;

    readonly CameraScene scene = new();

    public void Dispose()
    {
        Time.TimeScale = 1f;
        scene.Dispose();
    }

    /// <summary>The field of view at that progress, with the default exponent 2.</summary>
    static float FieldOfViewAt(double progress) => (float)(From + (To - From) * Math.Sin(progress * progress * Math.PI / 2));

    // A 1 s transition runs at 2 per second from half way. A frame counts at most 1/30 s, also when the
    // engine catches up on physics steps after a long frame, and also when the game's time is stopped.
    [Theory]
    [InlineData(1.0 / 60.0, 1f, 0.5 + 2.0 / 60.0)]
    [InlineData(0.5, 1f, 0.5 + 2.0 / 30.0)]
    [InlineData(0.5, 0f, 0.5 + 2.0 / 30.0)]
    [InlineData(1.0 / 60.0, 0f, 0.5 + 2.0 / 60.0)]
    public void One_frame_advances_the_field_of_view_by_capped_unscaled_time(double frame, float timeScale, double progress)
    {
        var fieldOfView = CameraScene.Rig().FieldOfView();
        Time.TimeScale = timeScale;

        Assert.True(fieldOfView.ON(To, 1f));
        scene.Steps(1, frame);

        Assert.Equal(FieldOfViewAt(progress), fieldOfView.Get(), 3);
        Assert.True(fieldOfView.IsAction());
    }

    [Fact]
    public void A_one_second_transition_takes_a_quarter_second_and_ends_exactly_on_the_target()
    {
        var fieldOfView = CameraScene.Rig().FieldOfView();
        var seen = new List<float>();
        int calls = 0;
        fieldOfView.onChange += seen.Add;
        fieldOfView.SetCallback((_, _) => calls++, null, null);
        fieldOfView.ON(To, 1f);

        scene.Steps(7);
        Assert.Equal(0, calls);
        Assert.Equal(FieldOfViewAt(0.5 + 7 / 16.0), seen[^1], 3);

        scene.Steps(1);

        Assert.Equal(To, fieldOfView.Get());
        Assert.Equal(To, seen[^1]);
        Assert.Equal(1, calls);
        Assert.False(fieldOfView.IsAction());
        Assert.False(fieldOfView.ON(To, 1f));
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_zoom_moves_the_camera_along_the_rig_s_depth_axis_and_calls_back_at_the_end(float timeScale)
    {
        var rig = CameraScene.Rig();
        var zoom = rig.Zoom();
        var eye = rig.GetRawCameraTransform()!;
        int calls = 0;
        zoom.SetCallback((_, _) => calls++, null, null);
        Time.TimeScale = timeScale;

        zoom.ON(4f, 0.5f, 1f);
        scene.Steps(8);
        Assert.Equal(10f + (4f - 10f) * MathF.Sin(0.5f * MathF.PI / 2f), zoom.Get(), 3);

        scene.Steps(8);

        Assert.Equal(4f, zoom.Get(), 4);
        Assert.Equal(new Vector3(0f, 1f, -4f), eye.LocalPosition);
        Assert.Equal(1, calls);
        Assert.False(zoom.IsAction());
    }

    // The last frame carries the clock past 1, where sin(p² × π/2) falls back below 1: 0.3 s of zoom at
    // 1/32 s frames would stop at 1.04, some 0.05 short of the target, without the final set.
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 10)]
    public void A_transition_whose_last_frame_overshoots_still_ends_exactly_on_the_target(bool fieldOfView, int frames)
    {
        var rig = CameraScene.Rig();
        CameraTransitionBehaviour transition = fieldOfView ? rig.FieldOfView() : rig.Zoom();
        float target = fieldOfView ? To : 4f;
        var seen = new List<float>();
        int calls = 0;
        transition.onChange += seen.Add;
        transition.SetCallback((_, _) => calls++, null, null);
        if (fieldOfView) rig.FieldOfView().ON(target, 0.3f);
        else rig.Zoom().ON(target, 0.3f, 2f);

        scene.Steps(frames - 1);
        Assert.True(transition.IsAction());
        scene.Steps(1);

        Assert.True(transition.fFrameTime > 1f);
        Assert.Equal(target, transition.Get());
        Assert.Equal(target, seen[^1]);
        Assert.Equal(1, calls);
        Assert.False(transition.IsAction());
    }

    [Fact]
    public void The_size_eases_the_orthographic_camera_to_the_target()
    {
        var rig = CameraScene.Rig(orthographic: true);
        var camera = rig.Camera()!;

        rig.Size()!.ON(10f, 0.25f, 1f, 0f, EndAction.NOTHING);
        scene.Steps(4);
        Assert.Equal(5f + 5f * MathF.Sin(MathF.PI / 4f), camera.OrthographicSize, 3);

        scene.Steps(4);

        Assert.Equal(10f, camera.OrthographicSize, 4);
        Assert.Same(camera.Owner, rig.Size()!.Owner);
    }
}
