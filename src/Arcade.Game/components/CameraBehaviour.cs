namespace Arcade.Game;

/// <summary>The root of a camera rig; the rig of the camera tagged "MainCamera" becomes the play object's main camera.</summary>
public class CameraBehaviour : TransformBehaviour
{
    protected Camera? m_camera;

    public Camera? Camera() => m_camera;

    protected override void Awake()
    {
        base.Awake();
        m_camera = Owner.GetComponentInChildren<Camera>();
        if (m_camera == null || PlayBehaviourBase.This == null) return;
        if (m_camera.CompareTag(Tags.MainCamera)) PlayBehaviourBase.This.mainCamera = this;
    }
}
