namespace Arcade.Game;

/// <summary>
/// The cars: a small lit toy car (body, cabin with windows all round, roof, wheels, lights) facing +z, on
/// the "Car" layer with a trigger box for its contacts and an outline on the model that marks the next car to go.
/// </summary>
internal static class CarModel
{
    public const float Speed = 9f;
    static readonly Vector3 TriggerSize = new(0.5f, 0.5f, 0.84f);
    static readonly Color Glass = Utility.Color(46, 58, 84, 1f);
    static readonly Color Tyre = Utility.Color(34, 34, 40, 1f);
    static readonly Color Hub = Utility.Color(210, 214, 224, 1f);
    static readonly Color Headlight = Utility.Color(255, 246, 196, 1f);
    static readonly Color Taillight = Utility.Color(200, 30, 40, 1f);
    static readonly Color Outline = Utility.Color(255, 255, 255, 1f);

    public static readonly CarColor[] Colors = { CarColor.RED, CarColor.YELLOW, CarColor.PURPLE, CarColor.BLUE, CarColor.GREEN };

    /// <summary>The template path of a colour: "Cars/Red" and so on.</summary>
    public static string Path(CarColor color) => "Cars/" + Title(color);

    static string Title(CarColor color)
    {
        string name = color.ToString();
        return name[..1] + name[1..].ToLowerInvariant();
    }

    public static Color Paint(CarColor color) => color switch
    {
        CarColor.RED => Utility.Color(236, 64, 70, 1f),
        CarColor.YELLOW => Utility.Color(255, 198, 36, 1f),
        CarColor.PURPLE => Utility.Color(156, 92, 232, 1f),
        CarColor.BLUE => Utility.Color(48, 132, 244, 1f),
        CarColor.GREEN => Utility.Color(58, 196, 104, 1f),
        _ => Utility.Color(200, 200, 200, 1f),
    };

    /// <summary>A car of the colour, as a root object when there is no parent.</summary>
    public static SceneObject Build(SceneObject? parent, CarColor color)
    {
        var car = parent == null ? new SceneObject("Car-" + color) : ContentKit.Child(parent, "Car-" + color);
        car.Layer = Layer.nCar;
        var behaviour = car.AddComponent<CarBehaviour>();
        behaviour.nColor = color;
        behaviour.fSpeed = Speed;
        var trigger = car.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = TriggerSize;
        trigger.Center = new Vector3(0f, TriggerSize.y * 0.5f, 0f);
        Model(car, Paint(color));
        // The moves of the pop-in and of parking, there from the start so that a car reaching the bar adds no component.
        car.AddComponent<TranslateBehaviour>();
        car.AddComponent<RotationBehaviour>();
        car.AddComponent<ScaleBehaviour>();
        return car;
    }

    static void Model(SceneObject car, Color paint)
    {
        var model = ContentKit.Child(car, "Model");
        var outline = model.AddComponent<MeshOutline>();
        outline.OutlineColor = Outline;
        outline.OutlineWidth = 0.05f;
        outline.Enabled = false;
        Box(model, "Body", new Vector3(0f, 0.19f, 0f), new Vector3(0.52f, 0.2f, 0.84f), paint);
        Box(model, "Bumper", new Vector3(0f, 0.13f, 0.42f), new Vector3(0.5f, 0.08f, 0.04f), Hub);
        Box(model, "Windows", new Vector3(0f, 0.37f, -0.05f), new Vector3(0.44f, 0.16f, 0.46f), Glass);
        Box(model, "Roof", new Vector3(0f, 0.465f, -0.05f), new Vector3(0.46f, 0.05f, 0.42f), paint);
        Box(model, "Pillar", new Vector3(0f, 0.37f, -0.05f), new Vector3(0.47f, 0.16f, 0.06f), paint);
        for (int side = -1; side <= 1; side += 2)
        {
            Box(model, "Headlight", new Vector3(side * 0.17f, 0.22f, 0.425f), new Vector3(0.1f, 0.06f, 0.02f), Headlight);
            Box(model, "Taillight", new Vector3(side * 0.18f, 0.22f, -0.425f), new Vector3(0.1f, 0.05f, 0.02f), Taillight);
            Wheel(model, new Vector3(side * 0.25f, 0.1f, 0.26f));
            Wheel(model, new Vector3(side * 0.25f, 0.1f, -0.26f));
        }
    }

    static void Wheel(SceneObject model, Vector3 position)
    {
        var wheel = Box(model, "Wheel", position, new Vector3(0.2f, 0.05f, 0.2f), Tyre, PrimitiveType.Cylinder);
        wheel.Node.LocalRotation = Quaternion.Euler(0f, 0f, 90f);
        ContentKit.Shape(wheel, "Hub", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.5f, 1.1f, 0.5f), Hub);
    }

    /// <summary>A part of the model; it takes the car's layer from its parent.</summary>
    static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 size, Color color, PrimitiveType type = PrimitiveType.Cube)
        => ContentKit.Shape(parent, name, type, position, size, color);
}
