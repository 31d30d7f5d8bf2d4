namespace Arcade.Game;

/// <summary>
/// The parking stages, in order of difficulty: one gate and one road; several gates; hand-placed queues
/// where careless taps fill the bar; feeders joining a road; a road branching off another; garages that
/// hold further cars; all of them at once. Every colour comes in a multiple of three, so every stage can
/// be cleared.
/// </summary>
public static class ParkingStages
{
    const float Top = 6.2f;
    const float Gate = ParkingField.GateZ;
    const CarColor R = CarColor.RED;
    const CarColor Y = CarColor.YELLOW;
    const CarColor P = CarColor.PURPLE;
    const CarColor B = CarColor.BLUE;
    const CarColor G = CarColor.GREEN;
    /// <summary>Where feeders join a gate's road: its last waiting place (0.885 along) leaves room for a car pulled in at 0.</summary>
    const float Junction = 1.3f;
    /// <summary>A gate's road with a garage at its top is one place short, so that a car from the garage appears clear of the last waiting car.</summary>
    const float GarageRoadTop = 0.6f;

    public static readonly IReadOnlyList<(string Name, Action Build)> All = new (string, Action)[]
    {
        ("Parking01", OneGate),
        ("Parking02", TwoGates),
        ("Parking03", ThreeGates),
        ("Parking04", Feeders),
        ("Parking05", Branch),
        ("Parking06", Garages),
        ("Parking07", Jam),
    };

    static Vector3 At(float x, float z) => new(x, 0f, z);

    static RoadBehaviour Straight(ParkingField field, SceneObject gate, float x, float top)
        => field.Road(gate, "Road", false, At(x, top), At(x, Gate));

    /// <summary>
    /// A feeder from the top of the field, 1.3 to the side (−1 left, +1 right), slanting into the junction at x
    /// over its last stretch, so that the front cars of two feeders wait well apart.
    /// </summary>
    static void Feeder(ParkingField field, SceneObject gate, string name, float x, float side)
        => field.Road(gate, name, true, At(x + side * 1.3f, Top), At(x + side * 1.3f, Junction + 1.6f), At(x, Junction));

    /// <summary>A gate's road ending at a garage; the road is lengthened by a place and holds one car fewer.</summary>
    static void GarageRoad(ParkingField field, SceneObject gate, float x, float top, string garage)
    {
        Straight(field, gate, x, top + GarageRoadTop).nRevision = -1;
        field.Terminal(garage, At(x, top + GarageRoadTop + 0.25f));
    }

    /// <summary>One gate, one road, two colours: every order clears.</summary>
    static void OneGate()
    {
        var field = ParkingField.Build("Parking01", "TAP THE GATE!");
        Straight(field, field.Gate("Gate", 0f), 0f, Top);
        field.Builder(0, R, R, R, B, B, B);
    }

    /// <summary>Two gates and three colours: still no order can fill the bar.</summary>
    static void TwoGates()
    {
        var field = ParkingField.Build("Parking02", "MATCH THREE OF A KIND!");
        Straight(field, field.Gate("Left Gate", -1.3f), -1.3f, Top);
        Straight(field, field.Gate("Right Gate", 1.3f), 1.3f, Top);
        field.Builder(0, R, R, R, Y, Y, Y, B, B, B);
    }

    /// <summary>Four colours placed so that emptying the gates one after another fills the bar; choosing well clears it.</summary>
    static void ThreeGates()
    {
        var field = ParkingField.Build("Parking03", "DON'T FILL THE BAR!");
        field.Place(Straight(field, field.Gate("Left Gate", -2.2f), -2.2f, Top), true, R, Y, B, G);
        field.Place(Straight(field, field.Gate("Middle Gate", 0f), 0f, Top), true, Y, B, G, R);
        field.Place(Straight(field, field.Gate("Right Gate", 2.2f), 2.2f, Top), true, B, G, R, Y);
    }

    /// <summary>
    /// Two feeders join the middle road where it starts; cars come down whichever has one. The junction lies
    /// far enough up that a car pulled in there is clear of the last car waiting on the middle road, and the
    /// feeders meet wide enough apart that their front cars never touch.
    /// </summary>
    static void Feeders()
    {
        var field = ParkingField.Build("Parking04", "ROADS MERGE INTO ONE!");
        var middle = field.Gate("Middle Gate", 0f);
        Straight(field, middle, 0f, Junction);
        Feeder(field, middle, "Left Feeder", 0f, -1f);
        Feeder(field, middle, "Right Feeder", 0f, 1f);
        Straight(field, field.Gate("Left Gate", -2.7f), -2.7f, Top - 1f);
        Straight(field, field.Gate("Right Gate", 2.7f), 2.7f, Top - 1f);
        field.Builder(0, R, R, R, Y, Y, Y, B, B, B, G, G, G);
    }

    /// <summary>The middle road branches off the left one: cars behind the fork can turn either way.</summary>
    static void Branch()
    {
        var field = ParkingField.Build("Parking05", "ROADS SPLIT IN TWO!");
        Straight(field, field.Gate("Left Gate", -2.2f), -2.2f, Top);
        // One place short of its length, so that no car waits on the fork itself.
        field.Road(field.Gate("Middle Gate", 0f), "Branch", true, At(-2.2f, 1.8f), At(-1.1f, 0.9f), At(0f, -0.3f), At(0f, Gate)).nRevision = -1;
        Straight(field, field.Gate("Right Gate", 2.2f), 2.2f, Top);
        field.Builder(15, R, Y, P, B, G);
    }

    /// <summary>Short roads with a garage at the top of each: more cars wait inside than the roads hold.</summary>
    static void Garages()
    {
        var field = ParkingField.Build("Parking06", "GARAGES HOLD MORE CARS!");
        const float top = 3.2f;
        string[] names = { "Left Gate", "Middle Gate", "Right Gate" };
        for (int i = 0; i < names.Length; i++)
        {
            float x = (i - 1) * 2.2f;
            GarageRoad(field, field.Gate(names[i], x), x, top, "Garage " + (i + 1));
        }
        field.Builder(24, R, Y, P, B, G, R, Y, B);
    }

    /// <summary>Feeders, garages and three gates together.</summary>
    static void Jam()
    {
        var field = ParkingField.Build("Parking07", "CLEAR THE JAM!");
        var left = field.Gate("Left Gate", -1.8f);
        Straight(field, left, -1.8f, Junction);
        Feeder(field, left, "Left Feeder", -1.8f, -1f);
        Feeder(field, left, "Right Feeder", -1.8f, 1f);
        const float top = 2.4f;
        GarageRoad(field, field.Gate("Middle Gate", 0.9f), 0.9f, top, "Garage 1");
        GarageRoad(field, field.Gate("Right Gate", 2.7f), 2.7f, top, "Garage 2");
        field.Builder(24, R, Y, P, B, G, R, Y, B);
    }
}
