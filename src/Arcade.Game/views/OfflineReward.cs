namespace Arcade.Game;

/// <summary>The gold earned while the game was closed.</summary>
public class OfflineReward : RectTransformBehaviour
{
    /// <summary>Takes now as the moment the game was last seen.</summary>
    public static void Refresh() { }
}
