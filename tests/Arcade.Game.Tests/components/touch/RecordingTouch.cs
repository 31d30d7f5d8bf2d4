namespace Arcade.Game.Tests.Components.TouchTests;

/// <summary>
/// A touch component that writes every offer it gets ("A down 0", "A drag 0 (50, 20)", "A up 0 owner B")
/// and behaves like the game's controllers: it takes the presses it is told to, then consumes the moves
/// and releases of the touches it owns.
/// </summary>
internal sealed class RecordingTouch : TouchBehaviour
{
    public List<string> calls = new();
    public string label = "";
    public Func<tagTouch, bool> takesPress = static _ => false;
    public Action<RecordingTouch>? duringPress;

    public override bool ONTOUCHDOWN(Vector2 position, tagTouch touch)
    {
        calls.Add($"{label} down {touch.index}");
        if (duringPress != null) duringPress(this);
        return takesPress(touch);
    }

    public override bool ONDRAG(Vector2 position, tagTouch touch)
    {
        calls.Add($"{label} drag {touch.index} {position - touch.position}");
        return touch.IsOwner(this);
    }

    public override bool ONTOUCHUP(Vector2 position, tagTouch touch)
    {
        string owner = touch.owner is RecordingTouch r ? r.label : "none";
        calls.Add($"{label} up {touch.index} owner {owner}");
        return touch.IsOwner(this);
    }
}
