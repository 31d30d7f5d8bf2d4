/*
 * Drops figures in a FigureYard and measures how their bodies come to rest. Figures first stand
 * for some frames with kinematic parts, then FigureYard.Kill makes the bodies dynamic and gravity
 * takes over. The tests sample collider bounds, positions and joint angles, with looser limits
 * during the landing than at rest. Part and Body find a bone by its FigureModel index, and
 * Overreach reduces all joints of a figure to one number.
 */
namespace Arcade.Game.Tests.Stages.Figures;

/// <summary>
/// A figure stands posed by its puppet on kinematic parts; killed, it falls as a ragdoll that settles on
/// the floor, never passes through it and keeps every joint near its limits.
/// </summary>
public class RagdollTests
{
    const int FramesPerSecond = 60;
    /// <summary>How deep a part may press into the floor for a moment as it lands, and at rest (the solver's allowed overlap).</summary>
    const float Impact = 0.05f;
    const float Resting = 0.015f;
    /// <summary>Soft limits give a little as a limb whips into them on landing, and hold once the figure lies still.</summary>
    const float LandingOverreach = 30f;
    const float RestingOverreach = 3f;
    /// <summary>
    /// The distance a body in the heap may move in the last second; a single figure is held to
    /// 0.02.
    /// </summary>
    const float HeapCreep = 0.5f;

    [Fact]
    public void A_living_figure_stands_on_kinematic_parts_posed_by_its_puppet_and_goes_limp_when_killed()
    {
        using var yard = new FigureYard(static () => FigureYard.Figure("Rival", Vector3.Zero));
        var figure = Scenes.FindFirst<HumanoidBehaviour>(false)!;
        var chest = Part(figure, FigureModel.Chest);
        yard.Frames(30);
        var before = chest.Rotation;
        // The two chest rotations are half a second apart, so a difference shows that the puppet
        // keeps moving the pose.
        yard.Frames(30);

        Assert.All(figure.GetRigidbodies(), b => Assert.True(b.IsKinematic));
        // One decimal is compared, so hips anywhere near 0.9 pass.
        Assert.Equal(0.92f, Part(figure, FigureModel.Hips).Position.y, 1);
        Assert.NotEqual(before, chest.Rotation);
        Assert.Equal(11, figure.GetRigidbodies().Count);
        Assert.NotNull(figure.Hips());

        FigureYard.Kill(figure);
        yard.Frames(90);

        Assert.True(figure.Owner.GetComponent<FigurePuppet>()!.IsLimp);
        Assert.True(Part(figure, FigureModel.Head).Position.y < 1.4f);
    }

    /// <summary>
    /// The test compares these names as plain strings. A new name needs its own branch there, or it
    /// runs just like "standing", which matches none.
    /// </summary>
    public static TheoryData<string> Deaths() => new() { "standing", "shoved", "walking", "dropped", "turned host" };

    [Theory]
    [MemberData(nameof(Deaths))]
    public void A_killed_figure_settles_above_the_floor_within_its_joint_limits(string how)
    {
        using var yard = new FigureYard(() =>
        {
            var figure = FigureYard.Figure("Rival", new Vector3(0f, how == "dropped" ? 1.5f : 0f, 0f), how == "turned host" ? 130f : 0f);
            if (how == "turned host") figure.Owner.AddComponent<HostBehaviour>();
        });
        var figure = Scenes.FindFirst<HumanoidBehaviour>(false)!;
        // The figure lives for a third of a second first, so the fall starts from a pose set by
        // the puppet.
        yard.Frames(20);
        if (how == "walking")
            for (int i = 0; i < 30; i++)
            {
                // Thirty steps of 0.025 carry the figure 0.75 units at 1.5 units a second, so
                // death catches it in motion.
                figure.Node.Position += new Vector3(0.025f, 0f, 0f);
                yard.Frames(1);
            }
        FigureYard.Kill(figure);
        // The push has to follow Kill because forces do not move kinematic bodies. VelocityChange
        // ignores mass, so the chest gains 4 units a second whatever it weighs.
        if (how == "shoved") Body(figure, FigureModel.Chest).AddForce(new Vector3(0f, 0f, -4f), ForceMode.VelocityChange);
        var parts = figure.GetRigidbodies();
        var lastSecond = new Vector3[parts.Count];
        float lowest = float.PositiveInfinity, widestOver = 0f, drift = 0f;

        for (int frame = 0; frame < 5 * FramesPerSecond; frame++)
        {
            yard.Frames(1);
            // Of the 300 frames, number 240 stores the reference positions, and the later ones
            // measure drift against them. Depth and joint overreach are tracked from the first
            // frame, so they include the landing.
            if (frame == 4 * FramesPerSecond)
                for (int i = 0; i < parts.Count; i++) lastSecond[i] = parts[i].Node.Position;
            for (int i = 0; i < parts.Count; i++)
            {
                // The lowest point of the collider is used, since a part's centre can be above the
                // floor while its edge is in it.
                lowest = MathF.Min(lowest, parts[i].Owner.GetComponent<Collider>()!.Bounds.Min.y);
                if (frame > 4 * FramesPerSecond) drift = MathF.Max(drift, Vector3.Distance(lastSecond[i], parts[i].Node.Position));
            }
            widestOver = MathF.Max(widestOver, Overreach(figure));
        }

        Assert.True(lowest > FigureYard.FloorTop - Impact, "a part sank to " + lowest);
        Assert.All(parts, p => Assert.True(p.Owner.GetComponent<Collider>()!.Bounds.Min.y > FigureYard.FloorTop - Resting, p.Name));
        Assert.True(drift < 0.02f, "a part still moved " + drift + " in the last second");
        Assert.True(widestOver < LandingOverreach, "a joint went " + widestOver + " degrees past its limit");
        Assert.True(Overreach(figure) < RestingOverreach, "a joint rests " + Overreach(figure) + " degrees past its limit");
        Assert.True(Part(figure, FigureModel.Head).Position.y < 0.5f);
    }

    /// <summary>Ten figures in a heap: bodies of different figures collide, stay above the floor and calm down; a heap may still creep a little, but nothing flies off.</summary>
    [Fact]
    public void Ten_figures_dropped_on_each_other_come_to_rest()
    {
        using var yard = new FigureYard(static () =>
        {
            // The small shifts make the figures land on each other without lining up exactly.
            // Figure 5, for example, starts at (0.3, 2.5, 0.4) and is turned 185 degrees.
            for (int i = 0; i < 10; i++) FigureYard.Figure("Rival " + i, new Vector3((i % 2) * 0.3f, i * 0.5f, (i % 3) * 0.2f), i * 37f);
        });
        var figures = Scenes.FindAll<HumanoidBehaviour>(false);
        yard.Frames(5);
        foreach (var f in figures) FigureYard.Kill(f);

        yard.Frames(9 * FramesPerSecond);
        var bodies = figures.SelectMany(f => f.GetRigidbodies()).ToList();
        var before = bodies.Select(b => b.Node.Position).ToList();
        yard.Frames(FramesPerSecond);

        Assert.All(bodies, b => Assert.True(b.Owner.GetComponent<Collider>()!.Bounds.Min.y > FigureYard.FloorTop - Resting, b.Name));
        // Compares only the two ends of the last second, so a body that moves away and returns
        // counts as still.
        float drift = bodies.Select((b, i) => Vector3.Distance(before[i], b.Node.Position)).Max();
        Assert.True(drift < HeapCreep, "a part still moved " + drift + " in the last second");
    }

    [Fact]
    public void A_figure_without_hips_and_a_part_tied_to_nothing_warn_naming_the_object_and_do_not_crash()
    {
        using var yard = new FigureYard(static () =>
        {
            var root = new SceneObject("Scarecrow");
            // The root stays inactive until the arm is attached and complete, so both faulty
            // setups come to life together.
            root.SetActive(false);
            root.AddComponent<HumanoidBehaviour>();
            var arm = new SceneObject("Loose arm");
            arm.Node.SetParent(root.Node, false);
            arm.Node.LocalPosition = new Vector3(0f, 1f, 0f);
            arm.AddComponent<BoxCollider>();
            arm.AddComponent<RigidBody3D>();
            arm.AddComponent<BallSocketJoint>();
            arm.AddComponent<JointBehaviour>();
            root.SetActive(true);
        });
        yard.Frames(60);

        Assert.True(yard.Logs.Contains(LogLevel.Warning, "\"Scarecrow\""));
        Assert.True(yard.Logs.Contains(LogLevel.Warning, "\"Loose arm\""));
        Assert.Equal(0, yard.Logs.Count(LogLevel.Error));
        // The arm holds the scene's one rigid body. It started at height 1, so being below 0.6
        // shows that it still falls although its joint is tied to nothing.
        Assert.True(Scenes.FindFirst<RigidBody3D>(false)!.Node.Position.y < 0.6f);
    }

    static Transform Part(HumanoidBehaviour figure, int index) => figure.Node.Find(FigureModel.Bones[index].Name)!;

    static RigidBody3D Body(HumanoidBehaviour figure, int index) => Part(figure, index).Owner.GetComponent<RigidBody3D>()!;

    /// <summary>How many degrees the worst joint of the figure is past its limit now.</summary>
    static float Overreach(HumanoidBehaviour figure)
    {
        // Starting from 0 means a figure within all its limits yields 0, never a negative margin.
        float worst = 0f;
        foreach (var ball in figure.Owner.GetComponentsInChildren<BallSocketJoint>())
        {
            worst = MathF.Max(worst, ball.SwingAngle - ball.SwingLimit);
            // The twist limit applies in both directions: a twist of -50 against a TwistMax of 40
            // is 10 degrees over.
            worst = MathF.Max(worst, MathF.Abs(ball.TwistAngle) - ball.TwistMax);
        }
        // A hinge has separate ends, and only the crossed one gives a positive value: with a range
        // of 0 to 120, an angle of 125 gives -125 and 5, so 5 counts.
        foreach (var hinge in figure.Owner.GetComponentsInChildren<HingeJoint>())
            worst = MathF.Max(worst, MathF.Max(hinge.MinAngle - hinge.Angle, hinge.Angle - hinge.MaxAngle));
        return worst;
    }
}
