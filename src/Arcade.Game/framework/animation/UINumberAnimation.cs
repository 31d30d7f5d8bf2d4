/*
 * Keeps a current number and writes it, with its prefix and postfix, to whichever text components
 * Awake found. Init sets the number at once, while StartAnimation runs a routine that steps it
 * linearly to the target. Both go through Refresh, which builds the string in one reused builder.
 */
using System.Collections;
using System.Text;

namespace Arcade.Game;

/// <summary>Counts the number on the element's text up or down to a new value, between a prefix and a postfix.</summary>
public class UINumberAnimation : ScriptComponent
{
    public bool useRealTime = true;
    public float animTime = 0.2f;
    public float delayTime;

    [NonSerialized] UiText? text;
    [NonSerialized] RichLabel? label;
    [NonSerialized] StringBuilder builder = new();
    [NonSerialized] string? prefix;
    [NonSerialized] string? postfix;
    [NonSerialized] int number;
    [NonSerialized] Routine? routine;

    public int Number => number;

    protected override void Awake()
    {
        text = GetComponent<UiText>();
        label = GetComponent<RichLabel>();
        if (text == null && label == null) Log.Warning("UINumberAnimation on " + Owner.Name + " has no text");
    }

    public void Init(int value, string? prefix = null, string? postfix = null)
    {
        // Ends a running count first, since its next step would overwrite the new value.
        StopAllRoutines();
        routine = null;
        number = value;
        this.prefix = prefix;
        this.postfix = postfix;
        Refresh();
    }

    public void StartAnimation(int toNumber) => this.SafeStartRoutine(ref routine, Count(toNumber));

    public void SetBestFit(bool bestFit)
    {
        if (text != null) text.BestFit = bestFit;
        if (label != null) label.AutoSize = bestFit;
    }

    /// <summary>The delay is always on game time; the count follows the chosen clock.</summary>
    IEnumerator Count(int toNumber)
    {
        // The start is the number held now, so a count that replaces another goes on from the
        // value reached.
        float curTime = 0f, from = number;
        if (delayTime != 0f) yield return TimeExtensions.WaitForSeconds(delayTime);
        while (curTime < animTime)
        {
            // The cast drops the fraction: from 10 to 15, halfway gives 12.5 and shows 12.
            number = (int)(from + Mathf.Clamp01(curTime / animTime) * (toNumber - from));
            Refresh();
            yield return null;
            curTime += useRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        }
        number = toNumber;
        Refresh();
    }

    void Refresh()
    {
        // While the object is inactive the number still changes but the text keeps its old content
        // until a later refresh.
        if (!Owner.ActiveInHierarchy) return;
        builder.Clear();
        if (prefix != null) builder.Append(prefix);
        builder.Append(number);
        if (postfix != null) builder.Append(postfix);
        string shown = builder.ToString();
        if (text != null) text.Text = shown;
        if (label != null) label.Text = shown;
    }
}
