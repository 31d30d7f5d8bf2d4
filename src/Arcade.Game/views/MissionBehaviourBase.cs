namespace Arcade.Game;

/// <summary>One goal row of the mission panel: the kind icon, the count still to reach and the check mark once reached.</summary>
public abstract class MissionBehaviourBase : RectTransformBehaviour
{
    public ImageBehaviour? m_image;
    public TextBehaviour? m_value;
    public SceneObject? m_check;
    public int nIndex;
    public int nValue;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        if (m_image == null) m_image = GetComponentInChildren<ImageBehaviour>(true);
        if (m_value == null) m_value = GetComponentInChildren<TextBehaviour>(true);
    }

    public void SetIndex(int index) => nIndex = index;

    public int Index() => nIndex;

    public void Set(Sprite? sprite)
    {
        if (m_image != null) m_image.Set(sprite);
    }

    public void Set(int value)
    {
        nValue = value;
        if (m_value != null) m_value.Set(value);
    }

    public int GetValue() => nValue;

    /// <summary>Spends the amount on this goal and returns what it did not use; a goal already reached uses nothing.</summary>
    public int Clear(int amount)
    {
        int old = nValue;
        nValue = old - amount;
        if (nValue <= 0) Reached();
        return amount - Math.Min(Math.Max(old, 0), amount);
    }

    public virtual bool IsClear() => nValue <= 0;

    /// <summary>A row with a check mark shows it in place of the count; a row without one goes away.</summary>
    void Reached()
    {
        if (m_check == null)
        {
            Utility.Destroy(Owner);
            return;
        }
        if (m_value != null) Utility.Inactive(m_value.Owner);
        Utility.Active(m_check);
    }
}
