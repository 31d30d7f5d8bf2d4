namespace Arcade.Game;

/// <summary>
/// Builds a slot bar: a dark panel holding a row of rounded, rimmed trays, a dashed slot line above it
/// and, on that line, the "Goal" trigger where arriving cars are handed to the bar.
/// </summary>
public static class SlotBarKit
{
    /// <summary>Distance between the centres of neighbouring slots.</summary>
    public const float Pitch = 0.8f;
    /// <summary>Outer size of one tray, rim included; a piece should fit inside about 0.58 × 1.16.</summary>
    public const float SlotWidth = 0.72f;
    public const float SlotDepth = 1.3f;
    /// <summary>How far the slot line lies in front of the bar's centre, towards the roads (+z).</summary>
    public const float LineOffset = 1.25f;
    /// <summary>Width of the "Goal" trigger: wider than any field, so a car is caught wherever it arrives.</summary>
    public const float GoalWidth = 14f;
    /// <summary>Height of the tray floor, where a parked piece stands.</summary>
    public const float FloorHeight = 0.12f;

    const float Rim = 0.07f;
    /// <summary>How far the tray stands above its rim, so the rim reads as a border around it.</summary>
    const float Step = 0.02f;
    const float PanelMargin = 0.16f;
    const float PanelHeight = 0.06f;
    const float DashLength = 0.3f;
    const float DashGap = 0.2f;

    static readonly Color PanelColor = Utility.Color(46, 54, 86, 1f);
    static readonly Color RimColor = Utility.Color(248, 248, 255, 1f);
    static readonly Color TrayColor = Utility.Color(150, 164, 200, 1f);
    static readonly Color LineColor = Utility.Color(255, 255, 255, 1f);

    /// <summary>The width of a bar of that many slots, panel included.</summary>
    public static float Width(int slots) => Math.Max(slots, 0) * Pitch + PanelMargin * 2f;

    /// <summary>A bar of that many slots centred at the position (local to the parent); the controller goes on last, so it finds every slot.</summary>
    public static SlotController Build(SceneObject parent, Vector3 position, int slots)
    {
        var bar = ContentKit.Child(parent, "SlotBar");
        bar.Node.LocalPosition = position;
        Rounded(bar, "Panel", new Vector3(0f, PanelHeight * 0.5f, 0f), Width(slots), SlotDepth + PanelMargin * 2f, PanelHeight, PanelColor);
        for (int i = 0; i < slots; i++) Slot(bar, (i - (slots - 1) * 0.5f) * Pitch);
        SlotLine(bar, Width(slots));
        Goal(bar);
        return bar.AddComponent<SlotController>();
    }

    static void Slot(SceneObject bar, float x)
    {
        var slot = ContentKit.Child(bar, "Slot");
        slot.Node.LocalPosition = new Vector3(x, FloorHeight, 0f);
        slot.AddComponent<SlotBehaviour>();
        float height = FloorHeight - PanelHeight;
        float bottom = -height;
        Rounded(slot, "Rim", new Vector3(0f, bottom + (height - Step) * 0.5f, 0f), SlotWidth, SlotDepth, height - Step, RimColor);
        Rounded(slot, "Tray", new Vector3(0f, bottom + height * 0.5f, 0f), SlotWidth - Rim * 2f, SlotDepth - Rim * 2f, height, TrayColor);
    }

    /// <summary>White dashes painted across the bar's width where the cars stop.</summary>
    static void SlotLine(SceneObject bar, float width)
    {
        var line = ContentKit.Child(bar, "SlotLine");
        line.Node.LocalPosition = new Vector3(0f, 0.01f, LineOffset);
        int dashes = Math.Max(1, (int)((width + DashGap) / (DashLength + DashGap)));
        float span = dashes * (DashLength + DashGap) - DashGap;
        for (int i = 0; i < dashes; i++)
        {
            float x = -span * 0.5f + DashLength * 0.5f + i * (DashLength + DashGap);
            ContentKit.Shape(line, "Dash", PrimitiveType.Cube, new Vector3(x, 0f, 0f), new Vector3(DashLength, 0.02f, 0.08f), LineColor);
        }
    }

    static void Goal(SceneObject bar)
    {
        var goal = ContentKit.Child(bar, "Goal");
        goal.Layer = Layer.nGoal;
        goal.Node.LocalPosition = new Vector3(0f, 0.5f, LineOffset);
        var trigger = goal.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(GoalWidth, 1f, 0.4f);
    }

    /// <summary>A flat box with round ends along its longer side, of the given outer width (x) and depth (z).</summary>
    static void Rounded(SceneObject parent, string name, Vector3 center, float width, float depth, float height, Color color)
    {
        var shape = ContentKit.Child(parent, name);
        shape.Node.LocalPosition = center;
        float round = Math.Min(width, depth);
        float straight = Math.Max(width, depth) - round;
        bool alongX = width > depth;
        var body = alongX ? new Vector3(straight, height, depth) : new Vector3(width, height, straight);
        ContentKit.Shape(shape, "Body", PrimitiveType.Cube, Vector3.Zero, body, color);
        var end = alongX ? new Vector3(straight * 0.5f, 0f, 0f) : new Vector3(0f, 0f, straight * 0.5f);
        var cap = new Vector3(round, height * 0.5f, round);
        ContentKit.Shape(shape, "End", PrimitiveType.Cylinder, end, cap, color);
        ContentKit.Shape(shape, "End", PrimitiveType.Cylinder, -end, cap, color);
    }
}
