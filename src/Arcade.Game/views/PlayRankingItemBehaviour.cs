/*
 * Keeps the score and rank by which PlayRankingBehaviour orders its rows. The panel's Reset calls
 * Set and ON on a fresh copy and switches it on, then Sort calls SetRank. Both ON and SetRank
 * write to m_score, and the panel's use_rank decides which of them does.
 */
namespace Arcade.Game;

/// <summary>One row of the play ranking: a host's flag, name and score or rank, and the outline of the player's row.</summary>
public class PlayRankingItemBehaviour : RectTransformBehaviour
{
    protected PlayRankingBehaviour? ranking;
    protected HostBehaviour? host;
    public Image? m_flag;
    public RichLabel? m_name;
    public RichLabel? m_score;
    public SceneObject? m_outline;
    protected TranslateBehaviour? translate;
    protected int nRank;
    protected int nScore;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        ranking = GetComponentInParent<PlayRankingBehaviour>(true);
    }

    public void Set(HostBehaviour? target)
    {
        if (target == null) return;
        host = target;
        if (target.HostInfo() == null) return;
        if (m_flag != null) m_flag.Sprite = target.GetCountrySprite();
        if (m_name != null) m_name.Text = target.GetName();
        if (m_outline != null && target.IsPlayer()) Utility.Active(m_outline);
    }

    public void ON(int score, bool add)
    {
        // Reset calls this before it switches the row on, so Awake may not have run yet, and
        // without ranking no score would be written. The guard in Awake turns a later call into a
        // no-op.
        if (cachedTransform == null) Awake();
        // With 30 stored, a score of 20 gives 50 when add is true and 20 when it is false.
        if (add) score += nScore;
        nScore = score;
        if (ranking != null && !ranking.use_rank && m_score != null) m_score.Text = Utility.Comma(nScore);
    }

    public void SetRank(int rank)
    {
        nRank = rank;
        if (ranking != null && ranking.use_rank && m_score != null) m_score.Text = "#" + Utility.Comma(rank);
    }

    /// <summary>
    /// ActiveInHierarchy also needs the row and its parents to be on, which is why Reset activates
    /// the row before Sort asks.
    /// </summary>
    public bool IsOutline() => m_outline != null && m_outline.ActiveInHierarchy;

    /// <summary>The row's mover of its anchored position, added on first use.</summary>
    public TranslateBehaviour? Translate()
    {
        if (translate != null) return translate;
        translate = GetComponent<TranslateBehaviour>();
        if (translate == null)
        {
            translate = Owner.AddComponent<TranslateBehaviour>();
            translate.isAnchored = true;
        }
        return translate;
    }

    public int Score() => nScore;

    public HostBehaviour? Host() => host;

    public int GetRank() => nRank;
}
