/*
 * Each Update advances a 0-to-1 fraction of the way from vFrom to vTo; Turn reverses it at an end
 * and starts a pause, and Place derives position and heading from it.
 */
namespace Arcade.Game;

/// <summary>Walks its target back and forth between two points, facing the way it goes; stops for good once the target is dead.</summary>
public class PatrolBehaviour : TransformBehaviour
{
    public Vector3 vFrom;
    public Vector3 vTo;
    public float fSpeed = 1.5f;
    public float fPause = 0.6f;
    public TargetBehaviourBase? m_target;

    float progress;
    float direction = 1f;
    float wait;

    protected override void Update()
    {
        if (m_target == null || !m_target.IsLife(true))
        {
            Enabled = false;
            return;
        }
        if (wait > 0f)
        {
            wait -= Time.DeltaTime;
            return;
        }
        float length = Vector3.Distance(vFrom, vTo);
        // Dividing by the length keeps the pace at fSpeed: points 6 apart take 4 s at 1.5.
        progress += direction * Utility.Divide(fSpeed * Time.DeltaTime, length);
        if (progress >= 1f || progress <= 0f) Turn();
        Place();
    }

    void Turn()
    {
        progress = Mathf.Clamp01(progress);
        direction = -direction;
        wait = fPause;
    }

    void Place()
    {
        var node = Owner.Node;
        node.Position = vFrom + (vTo - vFrom) * progress;
        // At an end Turn has already flipped direction, so the figure faces back during the pause.
        var heading = (vTo - vFrom) * direction;
        if (heading.SqrMagnitude > 0f) node.Rotation = Quaternion.LookRotation(heading);
    }
}
