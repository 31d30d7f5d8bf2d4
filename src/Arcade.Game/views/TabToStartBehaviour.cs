/*
 * Blinks by switching the graphics gathered in Awake, not the object, so Update keeps running
 * while the label is hidden. A tap outside the interface switches the whole object off, which also
 * ends Update; current stays set, so the static Active can bring the label back.
 */
namespace Arcade.Game;

/// <summary>The blinking "TAP TO START" label: hidden in the first second of every two, gone at the first free tap.</summary>
public class TabToStartBehaviour : RectTransformBehaviour
{
    const float Period = 2f;

    public static TabToStartBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public readonly List<Graphic> graphics = new();

    public static void Active()
    {
        if (current != null) Utility.Active(current.Owner);
    }

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        Owner.GetComponentsInChildren(false, graphics);
    }

    protected override void Update()
    {
        // The cast drops the fraction: a remainder of 0.7 gives 0 and hides, 1.3 gives 1 and
        // shows.
        bool shown = (int)(Time.ScaledTime % Period) != 0;
        for (int i = 0; i < graphics.Count; i++)
            if (graphics[i] != null) graphics[i].Enabled = shown;
        if (ViewTabToStart.IsPointerDown() && !InputState.IsOverInterface()) Utility.Inactive(Owner);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
