namespace Arcade.Game;

/// <summary>
/// One on/off switch of the configuration view: a press flips the stored integer under its key and shows or
/// hides its on mark. With <see cref="inverse"/> set the mark shows while the stored value is 0.
/// </summary>
public class ConfigOption : ButtonBehaviour
{
    public string id = "";
    public SceneObject? m_on;
    public bool isOn = true;
    public bool inverse;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        if (!Utility.IsValid(id)) id = Owner.Name;
        if (!Utility.IsValid(id)) return;
        isOn = Utility.ToBool(Prefs.GetInt(id, 0));
        Apply();
    }

    public bool InverseIs() => isOn != inverse;

    public virtual void Apply()
    {
        if (InverseIs()) Utility.Active(m_on);
        else Utility.Inactive(m_on);
        if (Utility.IsValid(id)) Prefs.SetInt(id, Utility.ToInt(isOn));
    }

    protected override bool OnPush()
    {
        isOn = !isOn;
        Apply();
        return true;
    }
}
