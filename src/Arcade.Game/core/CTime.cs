namespace Arcade.Game;

/// <summary>Ramps the time scale for slow-motion moments.</summary>
public class CTime : FrameworkBehaviour
{
}
