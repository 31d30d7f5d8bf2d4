/*
 * Drives climb, fade and removal from one progress value, so changing fSpeed alters all three.
 */
namespace Arcade.Game;

/// <summary>A pop-up label that rises, slows to a stop and fades out, then removes itself (2 s and 1 s by default).</summary>
public class ComeUp : TransformBehaviour
{
    public readonly List<Arcade.Engine.Graphic> m_graphics = new();
    public float fProgress;
    public float fSpeed = 0.5f;
    public float fLength = 1f;
    public float fPow = 5f;

    protected override void Awake()
    {
        base.Awake();
        Owner.GetComponentsInChildren(false, m_graphics);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        fProgress += dt * fSpeed;
        if (fProgress > 1f)
        {
            Utility.Destroy(Owner);
            // The rest of this step still runs after the destroy call; the cap stops the cosine
            // below turning clearly negative.
            fProgress = 1f;
        }
        var node = Node;
        var position = node.Position;
        // Halfway, the climb is down to 0.707^5, about 18% of fLength per second.
        position.y += dt * fLength * MathF.Pow(MathF.Cos(fProgress * MathF.PI / 2f), fPow);
        node.Position = position;
        // Reaches zero at progress 0.5, then stays there.
        float alpha = MathF.Max(0f, MathF.Cos(fProgress * MathF.PI));
        for (int i = 0; i < m_graphics.Count; i++)
            if (m_graphics[i] != null) m_graphics[i].Color = m_graphics[i].Color.WithAlpha(alpha);
    }
}
