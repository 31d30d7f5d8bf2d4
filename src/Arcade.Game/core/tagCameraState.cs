namespace Arcade.Game;

/// <summary>A saved camera pose and field of view, to skip work while the camera has not changed.</summary>
public class tagCameraState : tagTransformState
{
    public float fFieldOfView;

    /// <summary>Saves the camera's field of view and the pose of the transform (the camera's own by default).</summary>
    public void Set(Camera? camera, Transform? node = null)
    {
        if (camera == null) return;
        Set(node == null ? camera.Node : node);
        fFieldOfView = camera.FieldOfView;
    }

    public bool IsSame(Camera? camera, Transform? node = null)
    {
        if (camera == null) return false;
        return camera.FieldOfView == fFieldOfView && IsSame(node == null ? camera.Node : node);
    }
}
