/*
 * Compares the time and managed memory of one physics step between the engine's figures and an
 * equivalent world built directly on Jitter2. Run builds both sides, checks their sizes, warms
 * them up, then gathers samples and prints medians, bytes per step and a ratio. Each round puts
 * both sides back in the rest pose and steps them alternately through StepTiming. Spot, Yaw and
 * FigureModel.Bones feed both sides, so a change there moves both together. An instance serves
 * only as the bare world's contact filter, holding the set of jointed pairs.
 */
using System.Diagnostics;
using Arcade.Engine;
using Arcade.Game;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Arcade.Bench;

/// <summary>
/// Ten of the game's figures killed standing, falling and settling on a floor for five seconds, one fixed
/// step at a time: the engine's step with the game's figures (their looks included) beside a bare Jitter2
/// world in the same process holding the same bodies, shapes, masses, drag, joints and limits, with jointed
/// parts kept from touching, stepped in turn from the same start each round.
/// </summary>
sealed class RagdollBench : IBroadPhaseFilter
{
    const int Figures = 10;
    /// <summary>
    /// The figures stand from x = -8 to x = 6.4, on a floor 22 units wide that runs from -11 to 11.
    /// </summary>
    const float Spacing = 1.6f;
    const float Dt = 0.02f;
    const int StepsPerRound = 250;
    const int Rounds = 6;
    const double WarmUpSeconds = 1.0;
    const float LimitSoftness = 1e-4f;
    const float LimitBias = 0.4f;

    /// <summary>
    /// Filled while the bare world is built and only read while it steps.
    /// </summary>
    readonly HashSet<(JRigidBody, JRigidBody)> jointed = new();

    public static int Run()
    {
        var config = new EngineConfig { FixedDeltaTime = Dt };
        config.BuildList.Add(new SceneDefinition("Ragdolls", BuildScene));
        using var host = EngineHost.CreateHeadless(config);
        host.Step(Dt);
        Physics3D.Simulate(Dt);
        var figures = Scenes.FindAll<HumanoidBehaviour>(false);
        var bareParts = new List<JRigidBody>();
        // The bare world takes the engine's substep count, so both sides divide a step alike.
        var bare = BuildBare(Physics3D.SubstepCount, bareParts);
        if (figures.Count != Figures || bareParts.Count != Figures * FigureModel.Bones.Length)
        {
            Console.Error.WriteLine("the ragdolls were not built");
            return 1;
        }

        var ours = new List<double>(Rounds * StepsPerRound);
        var theirs = new List<double>(Rounds * StepsPerRound);
        // Whole rounds run until a second has passed, so compilation and buffer growth fall
        // outside the figures. The samples are then dropped, while the lists keep their capacity.
        var warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed.TotalSeconds < WarmUpSeconds) Round(figures, bare, bareParts, ours, theirs);
        ours.Clear();
        theirs.Clear();
        long allocated = 0, bareAllocated = 0;
        float sunk = 0f;
        for (int round = 0; round < Rounds; round++)
        {
            var (mine, its) = Round(figures, bare, bareParts, ours, theirs);
            allocated += mine;
            bareAllocated += its;
        }
        // The floor's top lies at y = 0, so the lowest collider bound below zero is the depth sunk
        // after the last round: a bound of -0.004 prints as 0.004.
        foreach (var figure in figures)
            foreach (var body in figure.GetRigidbodies()) sunk = MathF.Min(sunk, body.Owner.GetComponent<Collider>()!.Bounds.Min.y);

        double oursMedian = StepTiming.Median(ours), bareMedian = StepTiming.Median(theirs);
        Report.Print("physics step, ten ragdolls falling and settling (engine)", oursMedian, "us");
        Report.Print("physics step, ten ragdolls falling and settling (bare Jitter2)", bareMedian, "us");
        Report.Print("managed bytes allocated per physics step (ragdolls, engine)", (double)allocated / (Rounds * StepsPerRound), "B");
        Report.Print("managed bytes allocated per physics step (ragdolls, bare Jitter2)", (double)bareAllocated / (Rounds * StepsPerRound), "B");
        Report.Print("deepest part below the floor after settling", -sunk, "units");
        Report.Ratio("ragdoll physics step", oursMedian, bareMedian);
        return 0;
    }

    static void BuildScene()
    {
        var floor = new SceneObject("Floor");
        floor.Node.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(Figures * Spacing + 6f, 1f, 8f);
        for (int i = 0; i < Figures; i++)
        {
            var figure = FigureModel.Build<HumanoidBehaviour>(null, "Rival " + i, FigureLook.Plain);
            figure.Node.Position = Spot(i);
            figure.Node.Rotation = Quaternion.Euler(0f, Yaw(i), 0f);
        }
    }

    /// <summary>
    /// Integer division gives 5, so figure 0 stands at (0 - 5) * 1.6 = -8 and figure 5 at the
    /// origin.
    /// </summary>
    static Vector3 Spot(int i) => new((i - Figures / 2) * Spacing, 0f, 0f);

    static float Yaw(int i) => i * 37f;

    /// <summary>One round from the standing pose: every figure killed, then steps of both sides taken in turn; the bytes each side's steps allocated.</summary>
    static (long ours, long bare) Round(List<HumanoidBehaviour> figures, World bare, List<JRigidBody> bareParts, List<double> ours, List<double> theirs)
    {
        for (int f = 0; f < figures.Count; f++) Stand(figures[f], f);
        StandBare(bareParts);
        long bytes = 0, bareBytes = 0;
        for (int i = 0; i < StepsPerRound; i++)
        {
            bytes += StepTiming.Time(static () => Physics3D.Simulate(Dt), ours);
            // The false keeps Jitter2 on the calling thread, the one whose allocations StepTiming
            // counts. The delegate exists before Time reads its counter, so it is not charged to
            // the step.
            bareBytes += StepTiming.Time(() => bare.Step(Dt, false), theirs);
        }
        return (bytes, bareBytes);
    }

    /// <summary>Back on its feet in the rest pose, then dynamic again: it starts from rest, as a character does at its death.</summary>
    static void Stand(HumanoidBehaviour figure, int index)
    {
        // Bodies are matched to bones by index, so they must come in the order of
        // FigureModel.Bones.
        var bodies = figure.GetRigidbodies();
        for (int b = 0; b < bodies.Count; b++)
        {
            bodies[b].IsKinematic = true;
            bodies[b].Node.LocalPosition = FigureModel.Bones[b].Center;
            bodies[b].Node.LocalRotation = Quaternion.Identity;
        }
        // This step runs with the whole figure posed and still kinematic; its parts are released
        // only afterwards.
        Physics3D.Simulate(Dt);
        for (int b = 0; b < bodies.Count; b++) bodies[b].IsKinematic = false;
    }

    static void StandBare(List<JRigidBody> parts)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            // BuildBare adds parts figure by figure in bone order, so with n bones, part n + 2 is
            // bone 2 of figure 1.
            int figure = i / FigureModel.Bones.Length, bone = i % FigureModel.Bones.Length;
            var (position, rotation) = RestPose(figure, bone);
            parts[i].Position = ToJitter(position);
            parts[i].Orientation = new JQuaternion(rotation.x, rotation.y, rotation.z, rotation.w);
            // Speeds and sleep left by the last round would carry into this one, so the parts are
            // stopped and woken.
            parts[i].Velocity = JVector.Zero;
            parts[i].AngularVelocity = JVector.Zero;
            parts[i].SetActivationState(true);
        }
    }

    /// <summary>
    /// The world-space form of the pose Stand sets through local positions. Parts have no rotation
    /// of their own at rest, so the figure's turn is also theirs.
    /// </summary>
    static (Vector3 position, Quaternion rotation) RestPose(int figure, int bone)
    {
        var turn = Quaternion.Euler(0f, Yaw(figure), 0f);
        return (Spot(figure) + turn * FigureModel.Bones[bone].Center, turn);
    }

    /// <summary>The same floor and figures straight in Jitter2, with the engine's solver settings, drag and joint limits.</summary>
    static World BuildBare(int substeps, List<JRigidBody> parts)
    {
        var filter = new RagdollBench();
        // The world gets its filter while this set is still empty; BareJoint fills the same set.
        var jointed = filter.jointed;
        var world = new World { SubstepCount = substeps, SolverIterations = (6, 4), BroadPhaseFilter = filter };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(Figures * Spacing + 6f, 1f, 8f));
        floor.Position = new JVector(0f, -0.5f, 0f);
        floor.MotionType = MotionType.Static;
        for (int f = 0; f < Figures; f++)
        {
            int first = parts.Count;
            // A figure's parts all exist before its first joint, so a parent can be looked up
            // whatever its place in the table. Bone 0 is the root and gets no joint.
            for (int b = 0; b < FigureModel.Bones.Length; b++) parts.Add(BarePart(world, f, b));
            for (int b = 1; b < FigureModel.Bones.Length; b++) BareJoint(world, f, b, parts[first + b], parts[first + FigureModel.Bones[b].Parent], jointed);
        }
        return world;
    }

    static JRigidBody BarePart(World world, int figure, int index)
    {
        var bone = FigureModel.Bones[index];
        var body = world.CreateRigidBody();
        // A capsule's Size.y is its full height, while Jitter2 wants the straight part, so both
        // caps come off: radius 0.1 and height 0.5 give a length of 0.3.
        body.AddShape(bone.Shape switch
        {
            FigureSolid.Box => new BoxShape(ToJitter(bone.Size)),
            FigureSolid.Sphere => new SphereShape(bone.Size.x),
            _ => new CapsuleShape(bone.Size.x, bone.Size.y - 2f * bone.Size.x),
        });
        var (position, rotation) = RestPose(figure, index);
        body.Position = ToJitter(position);
        body.Orientation = new JQuaternion(rotation.x, rotation.y, rotation.z, rotation.w);
        // Must follow AddShape, since the inertia is worked out from the attached shapes and
        // scaled to this mass.
        body.SetMassInertia(bone.Mass);
        body.Damping = (Damping(0.2f), Damping(3f));
        body.EnableCcd = true;
        return body;
    }

    /// <summary>
    /// Turns a drag rate into the share of velocity to remove, leaving 1 / (1 + drag * Dt). A drag
    /// of 3 gives 0.06 / 1.06, about 0.057, and the result stays below 1 however large the drag.
    /// </summary>
    static float Damping(float drag) => drag * Dt / (1f + drag * Dt);

    /// <summary>
    /// Both bodies must already be in the rest pose, because the constraints record the world-space
    /// pivot and axes relative to where the bodies are now.
    /// </summary>
    static void BareJoint(World world, int figure, int index, JRigidBody own, JRigidBody parent, HashSet<(JRigidBody, JRigidBody)> jointed)
    {
        var bone = FigureModel.Bones[index];
        var turn = Quaternion.Euler(0f, Yaw(figure), 0f);
        var pivot = ToJitter(Spot(figure) + turn * bone.Pivot);
        // Filter looks a pair up only in the order it is handed, so both orders are stored.
        jointed.Add((own, parent));
        jointed.Add((parent, own));
        world.CreateConstraint<BallSocket>(own, parent).Initialize(pivot);
        var limits = bone.Limits;
        if (limits.Hinge)
        {
            var hinge = world.CreateConstraint<HingeAngle>(own, parent);
            hinge.Initialize(ToJitter(turn * Vector3.Right), AngularLimit.FromDegree(limits.Min, limits.Max));
            hinge.LimitSoftness = LimitSoftness;
            hinge.LimitBias = LimitBias;
            return;
        }
        // The axis runs from pivot to centre, so the two must differ for a joint that is not a
        // hinge. The cone bounds the tilt away from it, the twist limit the turn about it.
        var axis = ToJitter(turn * (bone.Center - bone.Pivot).Normalized);
        var cone = world.CreateConstraint<ConeLimit>(own, parent);
        cone.Initialize(axis, AngularLimit.FromDegree(0f, limits.Swing));
        cone.Softness = LimitSoftness;
        cone.Bias = LimitBias;
        var twist = world.CreateConstraint<TwistAngle>(own, parent);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-limits.Twist, limits.Twist));
        twist.Softness = LimitSoftness;
        twist.Bias = LimitBias;
    }

    /// <summary>The bare world's contact filter: like the engine's, it drops pairs with no dynamic side and the parts of one joint.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b) return true;
        if (a.RigidBody.MotionType != MotionType.Dynamic && b.RigidBody.MotionType != MotionType.Dynamic) return false;
        return !jointed.Contains((a.RigidBody, b.RigidBody));
    }


    static JVector ToJitter(Vector3 v) => new(v.x, v.y, v.z);
}
