namespace Arcade.Game;

/// <summary>One section of the prize wheel: its gold (0 or less sends the player to the challenge stage) and its win effect.</summary>
public class RouletteRewardSection : TransformBehaviour
{
    public int nGold;
    public ParticleSystem? m_particle;
    /// <summary>Lit when the section wins.</summary>
    public SceneObject? m_highlight;

    public void Take()
    {
        var node = Transform;
        if (node == null) return;
        GoldBank.Take(node.Position, nGold);
    }

    public void Effect()
    {
        Utility.Active(m_highlight);
        if (m_particle == null) return;
        Utility.Active(m_particle.Owner);
        m_particle.Play();
    }
}
