/*
 * Adds one to a public counter for each pointer click it receives.
 */
namespace Arcade.Engine.Tests.Physics;

public sealed class ClickCounter : ScriptComponent, IPointerClickHandler
{
    public int Clicks;

    public void OnPointerClick(PointerEventData data) => Clicks++;
}
