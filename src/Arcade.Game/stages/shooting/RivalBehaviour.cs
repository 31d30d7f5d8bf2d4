namespace Arcade.Game;

/// <summary>
/// A rival on a shooting field: a host with a name, a flag, a name plate and a row in the play ranking, and
/// an edge marker while it is off screen. Its death runs the host's alert, effect, ranking entry and leave,
/// but the body is not taken away at once: it goes limp and grey where it was shot, and goes five seconds
/// later as every character does. Its plate stays where the rival was hit.
/// </summary>
public class RivalBehaviour : HostBehaviour
{
    protected TargetIndicator? m_indicator;

    public TargetIndicator? Indicator() => m_indicator;

    /// <summary>Play starts: the plate shows, and the edge marker comes (not earlier, so it never lies over the views before play).</summary>
    public override void OnStart()
    {
        base.OnStart();
        if (m_indicator != null || !IsLife(true)) return;
        TargetIndicator.ON(Transform);
        var indicator = TargetIndicator.current;
        if (indicator != null && ReferenceEquals(indicator.Target(), Transform)) m_indicator = indicator;
    }

    /// <summary>1 while alive, 0 once dead: the ranking sinks the fallen below the living.</summary>
    public override int GetScore() => IsLife(true) ? 1 : 0;

    protected override void Die()
    {
        CharacterDie();
        Alert();
        Rank();
        DeathEffects.ShowBurst(GetPosition());
        LeaveContest();
        var label = HostInfo() as RivalLabelBehaviour;
        if (label != null) label.Stay();
        if (m_indicator != null) Utility.Destroy(m_indicator.Owner);
        m_indicator = null;
    }
}
