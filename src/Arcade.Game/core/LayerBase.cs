namespace Arcade.Game;

/// <summary>The engine's layer numbers of the shared layer names, looked up once.</summary>
public class LayerBase
{
    public static readonly int nDefault = Layers.NameToLayer("Default");
    public static readonly int nTransparentFX = Layers.NameToLayer("TransparentFX");
    public static readonly int nWater = Layers.NameToLayer("Water");
    public static readonly int nUI = Layers.NameToLayer("UI");
    public static readonly int nBlock = Layers.NameToLayer("Block");
    public static readonly int nGate = Layers.NameToLayer("Gate");
}
