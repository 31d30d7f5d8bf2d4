namespace Arcade.Game;

/// <summary>
/// What every parking stage scene holds: the stage object on the root (with its gates, roads and car
/// templates below), the hand-placed cars, the ground, the camera looking steeply down at the field, a
/// light, the slot bar at the bottom, the sound controller and the stage's canvas with its tag and hint.
/// The field's +z runs up the screen; cars leave their gates towards −z, where the bar waits.
/// </summary>
internal sealed class ParkingField
{
    public const int SlotCount = 7;
    public const float GateZ = -2.6f;
    /// <summary>Where the slot bar's centre lies; its slot line is <see cref="SlotBarKit.LineOffset"/> further up.</summary>
    public static readonly Vector3 SlotBarPoint = new(0f, 0f, -6.3f);
    static readonly Vector3 CameraPosition = new(0f, 17.5f, -13.6f);
    static readonly Vector3 CameraTarget = new(0f, 0f, -0.4f);
    const float FieldOfView = 44f;
    static readonly Color Sky = Utility.Color(150, 214, 250, 1f);
    static readonly Color Grass = Utility.Color(132, 206, 110, 1f);
    static readonly Color Lot = Utility.Color(186, 196, 214, 1f);

    public SceneObject Stage { get; }
    public SceneObject Traffic { get; }
    public SceneObject Canvas { get; }

    ParkingField(SceneObject stage, SceneObject traffic, SceneObject canvas)
    {
        Stage = stage;
        Traffic = traffic;
        Canvas = canvas;
    }

    public static ParkingField Build(string name, string hint)
    {
        var stage = new SceneObject(name);
        stage.AddComponent<GenericStageBehaviour>();
        SoundKit.BuildSoundController(stage);
        var canvas = StageHud.WithStageTag();
        StageHud.PlainHint(canvas, hint, Palette.White);
        var field = new ParkingField(stage, new SceneObject("Traffic"), canvas);
        Ground();
        ContentKit.TapCamera(CameraPosition, CameraTarget, FieldOfView, Sky);
        ContentKit.Sun(Quaternion.Euler(58f, -30f, 0f), 0.75f);
        SlotBarKit.Build(new SceneObject("Slots"), SlotBarPoint, SlotCount);
        return field;
    }

    /// <summary>A gate at the field position; its roads are added with <see cref="Road"/>.</summary>
    public SceneObject Gate(string name, float x)
        => GateModel.Build(Stage, name, new Vector3(x, 0f, GateZ), GateZ - SlotBarPoint.z - SlotBarKit.LineOffset);

    /// <summary>A road of the gate through field points, start first; the gate's first road is its main road.</summary>
    public RoadBehaviour Road(SceneObject gate, string name, bool smooth, params Vector3[] points)
    {
        var origin = gate.Node.LocalPosition;
        var local = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++) local[i] = points[i] - origin;
        return RoadModel.Build(gate, name, smooth, local);
    }

    public TernalBehaviour Terminal(string name, Vector3 position) => TerminalModel.Build(Stage, Canvas, name, position);

    /// <summary>A level builder on the stage root with one hidden template per colour given.</summary>
    public LevelBuilder Builder(int count, params CarColor[] templates)
    {
        var builder = Stage.AddComponent<LevelBuilder>();
        builder.Count = count;
        var holder = ContentKit.Child(Stage, "Templates");
        foreach (var color in templates) CarModel.Build(holder, color);
        return builder;
    }

    /// <summary>
    /// Cars standing on the road, front first, each at its place; they join the road in this order when the
    /// stage starts. The front car of a gate's main road carries its outline from the start.
    /// </summary>
    public void Place(RoadBehaviour road, bool front, params CarColor[] colors)
    {
        var path = road.Owner.GetComponent<PathComponent>()!;
        float length = path.Length - 0.015f;
        for (int i = 0; i < colors.Length; i++)
        {
            var car = CarModel.Build(Traffic, colors[i]);
            float distance = Math.Max(length - (i + 1) * CarBehaviour.fRoadInterval, 0f);
            car.Node.Position = path.GetPointAtDistance(distance);
            car.Node.Rotation = path.GetRotationAtDistance(distance);
            if (front && i == 0) car.GetComponentInChildren<MeshOutline>(true)!.Enabled = true;
        }
    }

    static void Ground()
    {
        var ground = new SceneObject("Ground") { Layer = Layer.nField };
        ContentKit.Shape(ground, "Grass", PrimitiveType.Cube, new Vector3(0f, -0.1f, 2f), new Vector3(30f, 0.2f, 40f), Grass);
        ContentKit.Shape(ground, "Lot", PrimitiveType.Cube, new Vector3(0f, -0.003f, 0.2f), new Vector3(8.2f, 0.012f, 14.8f), Lot);
        Scenery.Trees(ground);
    }
}
