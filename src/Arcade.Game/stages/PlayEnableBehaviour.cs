namespace Arcade.Game;

/// <summary>Keeps a component switched off until play starts, then switches it on once (a countdown that starts with the tap).</summary>
public class PlayEnableBehaviour : TransformBehaviour
{
    public Behaviour? m_target;

    protected override void Update()
    {
        var stage = StageBehaviour.Get();
        if (stage == null || !stage.IsPlay()) return;
        if (m_target != null) m_target.Enabled = true;
        Enabled = false;
    }
}
