namespace Arcade.Game;

/// <summary>Keeps its object turned the way the main camera looks, so a label or sprite in the world faces the player.</summary>
public class Billboard : ScriptComponent
{
    /// <summary>The main camera's transform, shared by every billboard and looked up again while there is none.</summary>
    static Transform? mainCamera;
    static readonly RunState.Token reset = RunState.Register(static () => mainCamera = null);

    [NonSerialized] Transform? trans;

    /// <summary>Unit vector from the camera to the object, after each frame.</summary>
    [NonSerialized] public Vector3 direction;

    protected override void Awake()
    {
        trans = Node;
        FindCamera();
    }

    static void FindCamera()
    {
        if (mainCamera != null) return;
        var camera = Camera.Main;
        if (camera != null) mainCamera = camera.Node;
    }

    protected override void LateUpdate()
    {
        FindCamera();
        if (mainCamera == null || trans == null) return;
        Vector3 toObject = trans.Position - mainCamera.Position;
        direction = toObject.Magnitude < 0.00001f ? Vector3.Zero : toObject.Normalized;
        Quaternion turn = mainCamera.Rotation;
        trans.LookAt(trans.Position + turn * Vector3.Forward, turn * Vector3.Up);
    }
}
