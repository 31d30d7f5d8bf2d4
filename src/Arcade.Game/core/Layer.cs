/*
 * Adds the stage layers to the shared ones inherited from LayerBase. The values are layer numbers,
 * not bit masks, and are resolved by name in static initialisers, so each string must match the
 * engine's layer name.
 */
namespace Arcade.Game;

/// <summary>The engine's layer numbers of the stage layers, looked up once.</summary>
public class Layer : LayerBase
{
    public static readonly int nField = Layers.NameToLayer("Field");
    public static readonly int nTarget = Layers.NameToLayer("Target");
    public static readonly int nFinish = Layers.NameToLayer("Finish");
    public static readonly int nRoad = Layers.NameToLayer("Road");
    public static readonly int nCar = Layers.NameToLayer("Car");
    public static readonly int nGoal = Layers.NameToLayer("Goal");
    public static readonly int nDragbox = Layers.NameToLayer("Dragbox");
    public static readonly int nPlatform = Layers.NameToLayer("Platform");
}
