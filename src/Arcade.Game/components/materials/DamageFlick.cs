namespace Arcade.Game;

/// <summary>
/// The hit blink: every renderer of the object and its descendants turns white while the integer part of
/// 20 × the remaining time is even and normal while it is odd, then ends restored.
/// </summary>
public class DamageFlick : TransformBehaviour
{
    static readonly Color FlashColor = new(1f, 0f, 0f, 1f);

    public readonly List<MaterialProperty> m_properties = new();
    public float fRemain = 1f;

    protected override void Awake()
    {
        base.Awake();
        var renderers = Owner.GetComponentsInChildren<Renderer>(true);
        for (int i = 0; i < renderers.Count; i++)
        {
            var owner = renderers[i].Owner;
            var property = owner.GetComponent<MaterialProperty>();
            if (property == null) property = owner.AddComponent<MaterialProperty>();
            property.GetRenderer();
            m_properties.Add(property);
        }
    }

    /// <summary>Blinks for that long; a new call during a blink replaces the time left.</summary>
    public void ON(float seconds)
    {
        fRemain = seconds;
        SetEnable(true);
    }

    public void SetEnable(bool enable)
    {
        if (Enabled != enable) Enabled = enable;
    }

    protected override void Update()
    {
        bool white = (int)(fRemain * 20f) % 2 == 0;
        for (int i = 0; i < m_properties.Count; i++)
        {
            var property = m_properties[i];
            if (property == null) continue;
            if (white) property.SetColor(FlashColor);
            else property.Restore();
        }
        if (fRemain > 0f)
        {
            fRemain -= Time.DeltaTime;
            return;
        }
        for (int i = 0; i < m_properties.Count; i++)
            if (m_properties[i] != null) m_properties[i].Restore();
        SetEnable(false);
    }
}
