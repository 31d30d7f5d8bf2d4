namespace Arcade.Game;

/// <summary>Shows how many targets are still alive, as "X" and a number and as a row of icons.</summary>
public class TargetCounterBehaviour : RectTransformBehaviour
{
    public static TargetCounterBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public TargetCounterItemBehaviour? m_item;
    public RichLabel? m_text;
    public readonly List<TargetCounterItemBehaviour> m_items = new();
    /// <summary>The texts "X0" up to the most targets counted yet, made once so a kill allocates no text.</summary>
    string[] countTexts = Array.Empty<string>();

    public static TargetCounterBehaviour? Get() => current;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        m_text = Owner.GetComponentInChildren<RichLabel>();
        m_item = Owner.GetComponentInChildren<TargetCounterItemBehaviour>();
        if (m_item != null) Utility.Inactive(m_item.Owner);
    }

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        int lifes = TargetBehaviourBase.GetLifes();
        if (m_text != null) m_text.Text = CountText(lifes);
        if (m_items.Count < lifes) Build();
        for (int i = lifes; i < m_items.Count; i++)
            if (m_items[i] != null) m_items[i].Terminated();
    }

    string CountText(int lifes)
    {
        if (lifes < 0) return "X" + lifes;
        if (lifes >= countTexts.Length)
        {
            var texts = new string[lifes + 1];
            for (int i = 0; i < texts.Length; i++) texts[i] = i < countTexts.Length ? countTexts[i] : "X" + i;
            countTexts = texts;
        }
        return countTexts[lifes];
    }

    /// <summary>Adds icons, copies of the template, until there is one per living target.</summary>
    public void Build()
    {
        if (m_item == null) return;
        for (int i = m_items.Count; i < TargetBehaviourBase.GetLifes(); i++)
        {
            var copy = Utility.Create(Transform, m_item.Owner);
            if (copy == null) return;
            var item = copy.Owner.GetComponent<TargetCounterItemBehaviour>();
            if (item == null) continue;
            Utility.Active(item.Owner);
            m_items.Add(item);
        }
    }

    public void Reset()
    {
        for (int i = 0; i < m_items.Count; i++)
            if (m_items[i] != null) Utility.Destroy(m_items[i].Owner);
        m_items.Clear();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
