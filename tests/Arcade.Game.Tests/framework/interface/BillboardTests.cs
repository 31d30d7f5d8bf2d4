/*
 * Places a billboard and a tagged main camera in a stage, steps frames and reads the billboard's
 * rotation and its direction field. The rotation is copied from the camera, while the direction is
 * the unit vector from the camera to the billboard, so the two are checked separately.
 */
namespace Arcade.Game.Tests.Framework.Interface;

/// <summary>A billboard takes the main camera's orientation after every frame, from the first frame a main camera exists.</summary>
public class BillboardTests : IDisposable
{
    readonly FrameworkStage stage = new();

    public void Dispose() => stage.Dispose();

    static Billboard Sign(Vector3 at)
    {
        var o = new SceneObject("Sign");
        o.Node.Position = at;
        return o.AddComponent<Billboard>();
    }

    static void MainCamera(Vector3 at, Quaternion turn)
    {
        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        o.Node.Position = at;
        o.Node.Rotation = turn;
        o.AddComponent<Camera>();
    }

    [Fact]
    public void A_billboard_made_before_any_camera_turns_in_the_first_frame_after_one_exists()
    {
        var sign = Sign(new Vector3(0f, 0f, 10f));
        stage.Steps(2);
        // Without a camera the frames must pass quietly and leave the rotation as it was.
        Assert.Equal(Quaternion.Identity, sign.Node.Rotation);

        var turn = Quaternion.Euler(20f, 40f, 0f);
        MainCamera(new Vector3(0f, 0f, 4f), turn);
        stage.Steps(1);

        Assert.True(Quaternion.Angle(turn, sign.Node.Rotation) < 0.01f);
        // From z = 4 to z = 10 is an offset of 6 along z, which has unit length 1. The camera's
        // turn has no part in it.
        Assert.Equal(new Vector3(0f, 0f, 1f), sign.direction);
    }

    [Fact]
    public void A_billboard_where_the_camera_stands_has_no_direction()
    {
        MainCamera(new Vector3(1f, 2f, 3f), Quaternion.Identity);
        var sign = Sign(new Vector3(1f, 2f, 3f));
        stage.Steps(1);

        // The offset has no length here, so normalising it must give zero and not a division by
        // zero.
        Assert.Equal(Vector3.Zero, sign.direction);
    }
}
