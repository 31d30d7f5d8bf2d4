namespace Arcade.Engine.Tests.Support;

/// <summary>Game code that moves its own object once, in LateUpdate, to <see cref="To"/>.</summary>
public sealed class Nudge : ScriptComponent
{
    public Vector2? To;

    protected override void LateUpdate()
    {
        if (To is not { } to) return;
        ((RectTransform)Node).AnchoredPosition = to;
        To = null;
    }
}
