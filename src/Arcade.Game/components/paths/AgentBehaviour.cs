namespace Arcade.Game;

/// <summary>
/// Walks its object in world space to a destination with a navigation agent. The engine offers no navigation
/// agent component, so <see cref="m_agent"/> stays none: the object is detached and placed, the component can
/// be switched on and off, and every agent operation answers as for an object without an agent.
/// </summary>
public class AgentBehaviour : TransformBehaviour
{
    protected Transform? m_parent;

    /// <summary>The navigation agent on the same object; none while the engine has no agent component.</summary>
    protected Behaviour? m_agent;

    public Action? OnArrive;

    /// <summary>Only an enabled agent can take a destination; without one nothing starts.</summary>
    public void ON(Vector3 destination)
    {
        if (!Is()) return;
        Enabled = true;
    }

    public void Active()
    {
        if (m_agent != null) m_agent.Enabled = true;
        Enabled = true;
    }

    public void Inactive()
    {
        if (m_agent != null) m_agent.Enabled = false;
        Enabled = false;
    }

    public void funcActive(object? wParam, object? lParam)
    {
        if (this == null) return;
        Active();
    }

    public bool Is() => m_agent != null && m_agent.Enabled;

    /// <summary>The agent's walking speed; there is no agent to hand it to.</summary>
    public void Speed(float speed) { }

    public Behaviour? Agent() => m_agent;

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.Position;
    }

    public void SetEnable(bool enable)
    {
        if (Enabled != enable) Enabled = enable;
    }

    /// <summary>The agent moves in world space, so the object leaves its parent and only starts from its position.</summary>
    protected override void Start()
    {
        var node = Transform;
        if (node == null) return;
        m_parent = node.Parent;
        node.SetParent(null, true);
    }

    protected override void OnEnable()
    {
        var node = Transform;
        if (node == null || m_parent == null) return;
        node.Position = m_parent.Position;
    }
}
