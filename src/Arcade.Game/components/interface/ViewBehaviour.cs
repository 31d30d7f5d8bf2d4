namespace Arcade.Game;

/// <summary>Base of the views; each view keeps its own live instance and open/close front.</summary>
public class ViewBehaviour : InterfaceBehaviour
{
}
