namespace Arcade.Game;

/// <summary>The mission panel of the interface.</summary>
public class MissionController : MissionControllerBase
{
}
