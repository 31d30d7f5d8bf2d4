namespace Arcade.Game;

/// <summary>
/// Base of every button: a click (wired from the engine button's click event) is dropped while input is
/// switched off, and otherwise handed to <see cref="OnPush"/> when the component is enabled; presses go
/// to <see cref="OnPushDown"/>.
/// </summary>
public class ButtonBehaviour : RectTransformBehaviour, IPointerDownHandler
{
    public const string GrayMaterialName = "UI - Gray Default";
    public const string GrayMaterialPath = "Materials/UI/UI - Gray Default";

    /// <summary>The click action of a concrete button; true when it handled the click.</summary>
    protected virtual bool OnPush() => false;

    public virtual void OnPointerDown(PointerEventData data) => OnPushDown(data);

    /// <summary>Shows the button as unavailable.</summary>
    public virtual void Inactive() { }

    public virtual void OnClick()
    {
        if (!InputState.isEnable) return;
        var click = SoundControllerBase.Button;
        if (click != null) click.ON(0f);
        if (!Enabled) return;
        OnPush();
    }

    /// <summary>Shows the button as available.</summary>
    public virtual void Active() { }

    protected virtual void OnPushDown(PointerEventData? data) { }

    /// <summary>Gives every graphic of the button a grey material, or takes the grey one away again.</summary>
    public void Grayscale(bool on)
    {
        if (!this) return;
        var graphics = Owner.GetComponentsInChildren<Graphic>();
        if (!on)
        {
            ClearGray(graphics);
            return;
        }
        var gray = Resources.Load<Material>(GrayMaterialPath);
        if (gray == null) return;
        for (int i = 0; i < graphics.Count; i++)
        {
            if (graphics[i].GetComponent<Ungrayscale>() != null) continue;
            graphics[i].Material = new Material(gray) { Name = GrayMaterialName, Shader = gray.Shader };
        }
    }

    static void ClearGray(List<Graphic> graphics)
    {
        for (int i = 0; i < graphics.Count; i++)
        {
            var material = graphics[i].Material;
            if (material != null && material.Name == GrayMaterialName) graphics[i].Material = null;
        }
    }
}
