namespace Arcade.Game;

/// <summary>The parking stages' templates.</summary>
public static class ParkingContent
{
    /// <summary>One car template per colour: "Cars/Red", "Cars/Yellow", "Cars/Purple", "Cars/Blue", "Cars/Green".</summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var color in CarModel.Colors)
            resources.Template(CarModel.Path(color), () => CarModel.Build(null, color));
    }
}
