namespace Arcade.Game;

/// <summary>A road of a parking stage, on which cars queue.</summary>
public class RoadBehaviour : TransformBehaviour
{
    /// <summary>True when no road holds a car; no stage has roads yet.</summary>
    public static bool IsAllClear() => true;
}
