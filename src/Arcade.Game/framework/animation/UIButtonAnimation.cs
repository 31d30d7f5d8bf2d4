using System.Collections;

namespace Arcade.Game;

/// <summary>
/// The pressed look of a button: a press shrinks it (and draws its shadows in) over a tenth of a second of real
/// time, a release puts it back; the press or the release also clicks and vibrates.
/// </summary>
public class UIButtonAnimation : ScriptComponent, IPointerDownHandler, IPointerUpHandler
{
    const float PressTime = 0.1f;

    static readonly List<Shadow> found = new();
    static readonly RunState.Token reset = RunState.Register(static () => found.Clear());

    public float decreaseScale = 0.05f;
    public bool playReactionOnDown = true;
    public bool playSound = true;
    public bool playVibrate = true;
    public bool decreaseShadow = true;
    public Vector2 clickedShadowDist;

    [NonSerialized] Transform? rect;
    [NonSerialized] Button? button;
    [NonSerialized] Vector3 initScale;
    [NonSerialized] Vector3 clickedScale;
    [NonSerialized] Shadow[] shadows = Array.Empty<Shadow>();
    [NonSerialized] Vector2[] shadowDists = Array.Empty<Vector2>();
    [NonSerialized] Routine? pressRoutine;
    [NonSerialized] Routine? stayRoutine;

    protected override void Awake()
    {
        rect = Node;
        button = GetComponent<Button>();
        initScale = rect.LocalScale;
        clickedScale = initScale - new Vector3(decreaseScale, decreaseScale, decreaseScale);
        FindShadows();
    }

    /// <summary>A button without shadows keeps the shared empty arrays, so most buttons allocate nothing here.</summary>
    void FindShadows()
    {
        Owner.GetComponentsInChildren(false, found);
        if (found.Count == 0) return;
        shadows = found.ToArray();
        found.Clear();
        shadowDists = new Vector2[shadows.Length];
        for (int i = 0; i < shadows.Length; i++) shadowDists[i] = shadows[i].EffectDistance;
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (playReactionOnDown) PlayReaction();
        this.SafeStartRoutine(ref pressRoutine, Press());
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (!playReactionOnDown) PlayReaction();
        Restore();
    }

    /// <summary>A button switched off while held gets no release: it is put back here, so it never shows again pressed.</summary>
    protected override void OnDisable() => Restore();

    void Restore()
    {
        this.SafeStopRoutine(ref pressRoutine);
        if (rect != null) rect.LocalScale = initScale;
        for (int i = 0; i < shadows.Length; i++)
            if (shadows[i] != null) shadows[i].EffectDistance = shadowDists[i];
    }

    void PlayReaction()
    {
        if (playVibrate) DeviceManager.Vibrate();
        if (playSound) SoundManager.PlayButtonSound();
    }

    /// <summary>Stops short of the pressed scale: the last step is the last frame before the tenth of a second is up.</summary>
    IEnumerator Press()
    {
        float elapsed = 0f;
        while (elapsed < PressTime)
        {
            float t = Mathf.Clamp01(elapsed / PressTime);
            if (rect != null) rect.LocalScale = initScale + (clickedScale - initScale) * t;
            if (decreaseShadow) DrawShadowsIn(t);
            yield return null;
            elapsed += Time.UnscaledDeltaTime;
        }
    }

    void DrawShadowsIn(float t)
    {
        for (int i = 0; i < shadows.Length; i++)
            if (shadows[i] != null) shadows[i].EffectDistance = shadowDists[i] + (clickedShadowDist - shadowDists[i]) * t;
    }

    /// <summary>Keeps the button looking pressed until <see cref="ReleaseClicked"/>.</summary>
    public void StayClicked() => this.SafeStartRoutine(ref stayRoutine, Stay());

    public void ReleaseClicked()
    {
        var target = button == null ? null : button.TargetGraphic;
        if (target != null) target.Color = button!.Colors.Normal;
        if (rect != null) rect.LocalScale = initScale;
        this.SafeStopRoutine(ref stayRoutine);
    }

    IEnumerator Stay()
    {
        while (true)
        {
            var target = button == null ? null : button.TargetGraphic;
            if (target != null) target.Color = button!.Colors.Pressed;
            if (rect != null) rect.LocalScale = clickedScale;
            yield return null;
        }
    }
}
