namespace Arcade.Game;

/// <summary>
/// Eases the field of view of the cameras on its object and below. A transition starts half way along its
/// clock, so it lasts a quarter of the duration given.
/// </summary>
public class FieldOfViewBehaviour : CameraTransitionBehaviour
{
    const float StartProgress = 0.5f;

    /// <summary>The field of view of the first camera; 0 without one.</summary>
    public override float Get() => m_cameras.Count == 0 || m_cameras[0] == null ? 0f : m_cameras[0].FieldOfView;

    public override void Set(float fieldOfView)
    {
        for (int i = 0; i < m_cameras.Count; i++)
            if (m_cameras[i] != null) m_cameras[i].FieldOfView = fieldOfView;
    }

    /// <summary>False, changing nothing, when the field of view already is the target; a duration of 0 sets it at once.</summary>
    public bool ON(float fieldOfView, float duration)
        => Begin(fieldOfView, duration, StartProgress, 1f / duration / StartProgress, fPower);
}
