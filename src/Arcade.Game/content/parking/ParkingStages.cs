namespace Arcade.Game;

/// <summary>
/// The parking stages, in order of difficulty: one gate and one road; several gates; hand-placed queues
/// where careless taps fill the bar; feeders joining a road; a road branching off another; terminals that
/// hold further cars. Every colour comes in a multiple of three, so every stage can be cleared.
/// </summary>
public static class ParkingStages
{
    const float Top = 6.2f;
    const CarColor R = CarColor.RED;
    const CarColor Y = CarColor.YELLOW;
    const CarColor P = CarColor.PURPLE;
    const CarColor B = CarColor.BLUE;
    const CarColor G = CarColor.GREEN;

    public static readonly IReadOnlyList<(string Name, Action Build)> All = new (string, Action)[]
    {
        ("Parking01", OneGate),
    };

    static Vector3 At(float x, float z) => new(x, 0f, z);

    /// <summary>One gate, one road, two colours: every order clears.</summary>
    static void OneGate()
    {
        var field = ParkingField.Build("Parking01", "TAP THE GATE!");
        var gate = field.Gate("Gate", 0f);
        field.Road(gate, "Road", false, At(0f, Top), At(0f, ParkingField.GateZ));
        field.Builder(0, R, R, R, B, B, B);
    }
}
