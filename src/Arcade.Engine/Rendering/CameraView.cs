namespace Arcade.Engine;

/// <summary>One camera's view of the world, in engine (left-handed) coordinates.</summary>
internal struct CameraView
{
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; }
    public bool Orthographic { get; set; }

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; }

    /// <summary>Half the view height in world units.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>May be negative for orthographic cameras.</summary>
    public float NearClip { get; set; }
    public float FarClip { get; set; }
    public CameraClear Clear { get; set; }
    public Color Background { get; set; }

    /// <summary>Viewport in 0..1 of the frame, origin bottom-left.</summary>
    public Rect Viewport { get; set; }
}
