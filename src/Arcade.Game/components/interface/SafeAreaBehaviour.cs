namespace Arcade.Game;

/// <summary>Marks the canvas child whose edges keep clear of the device's unsafe screen borders.</summary>
public class SafeAreaBehaviour : RectTransformBehaviour
{
}
