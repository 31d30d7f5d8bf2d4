using System.Diagnostics;
using Arcade.Engine;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Arcade.Bench;

/// <summary>
/// One fixed step of 100 boxes on a floor, built from the engine's components in a headless host, beside
/// the same boxes in a bare Jitter2 world of the same process with the same substeps and solver
/// iterations: once settled (every box asleep) and once falling.
/// </summary>
static class PhysicsStepBench
{
    const int Side = 10;
    const float Spacing = 2f;
    const float Dt = 0.02f;
    const float DropHeight = 1000f;
    const double WarmUpSeconds = 1.0;
    const int Rounds = 6;
    const int StepsPerRound = 300;
    const int MaxSettleSteps = 2000;

    public static int Run()
    {
        var config = new EngineConfig { FixedDeltaTime = Dt };
        config.BuildList.Add(new SceneDefinition("Boxes", BuildScene));
        using var host = EngineHost.CreateHeadless(config);
        host.Step(Dt);
        var bodies = Scenes.FindAll<RigidBody3D>(false);
        var bareBoxes = new List<JRigidBody>();
        var bare = BuildBare(Physics3D.SubstepCount, bareBoxes);
        if (!Settle(bodies, bare, bareBoxes))
        {
            Console.Error.WriteLine("the boxes never fell asleep");
            return 1;
        }

        var falling = Compare(() => Place(bodies, DropHeight), () => PlaceBare(bareBoxes, DropHeight));
        Place(bodies, 0.5f);
        PlaceBare(bareBoxes, 0.5f);
        if (!Settle(bodies, bare, bareBoxes))
        {
            Console.Error.WriteLine("the boxes never fell asleep again");
            return 1;
        }
        var settled = Compare(() => { }, () => { });

        Report.Print("physics step, 100 settled boxes (engine, substeps " + Physics3D.SubstepCount + ")", settled.ours, "us");
        Report.Print("physics step, 100 settled boxes (bare Jitter2)", settled.bare, "us");
        Report.Print("managed bytes allocated per physics step (settled)", settled.bytes, "B");
        Report.Ratio("physics step", settled.ours, settled.bare);
        Report.Print("physics step, 100 falling boxes (engine)", falling.ours, "us");
        Report.Print("physics step, 100 falling boxes (bare Jitter2)", falling.bare, "us");
        Report.Print("managed bytes allocated per physics step (falling)", falling.bytes, "B");
        Report.Ratio("physics step (falling)", falling.ours, falling.bare);
        return 0;

        // The two sides step in turn, so that load from elsewhere on the machine falls on both alike.
        (double ours, double bare, double bytes) Compare(Action liftOurs, Action liftBare)
        {
            var ours = new List<double>(Rounds * StepsPerRound);
            var theirs = new List<double>(Rounds * StepsPerRound);
            Action ourStep = static () => Physics3D.Simulate(Dt);
            Action bareStep = () => bare.Step(Dt, false);
            // Unmeasured rounds for a second first: the JIT promotes hot code to its optimised tier only
            // after a pause in new compilations, and the lists reach their working sizes.
            var warmUp = Stopwatch.StartNew();
            while (warmUp.Elapsed.TotalSeconds < WarmUpSeconds) Round(ourStep, bareStep, ours, theirs);
            ours.Clear();
            theirs.Clear();
            long allocated = 0;
            for (int round = 0; round < Rounds; round++) allocated += Round(ourStep, bareStep, ours, theirs);
            return (StepTiming.Median(ours), StepTiming.Median(theirs), (double)allocated / (Rounds * StepsPerRound));

            // One round of steps taken in turn; the bytes our steps allocated.
            long Round(Action ourStep, Action bareStep, List<double> ours, List<double> theirs)
            {
                liftOurs();
                liftBare();
                long bytes = 0;
                for (int i = 0; i < StepsPerRound; i++)
                {
                    bytes += StepTiming.Time(ourStep, ours);
                    StepTiming.Time(bareStep, theirs);
                }
                return bytes;
            }
        }
    }

    static void BuildScene()
    {
        var floor = new SceneObject("Floor");
        floor.Node.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(Side * Spacing + 4f, 1f, Side * Spacing + 4f);
        for (int i = 0; i < Side * Side; i++)
        {
            var box = new SceneObject("Box " + i);
            box.Node.Position = Cell(i, 0.5f);
            box.AddComponent<BoxCollider>();
            box.AddComponent<RigidBody3D>();
        }
    }

    static Vector3 Cell(int i, float height)
        => new((i % Side - Side / 2) * Spacing, height, (i / Side - Side / 2) * Spacing);

    static bool Settle(List<RigidBody3D> bodies, World bare, List<JRigidBody> bareBoxes)
    {
        for (int i = 0; i < MaxSettleSteps; i++)
        {
            if (bodies.TrueForAll(static b => b.IsSleeping) && bareBoxes.TrueForAll(static b => !b.IsActive)) return true;
            Physics3D.Simulate(Dt);
            bare.Step(Dt, false);
        }
        return false;
    }

    /// <summary>Every box at its cell at this height, upright, at rest and awake; high up the timed steps are all free fall.</summary>
    static void Place(List<RigidBody3D> bodies, float height)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            bodies[i].Node.Position = Cell(i, height);
            bodies[i].Node.Rotation = Quaternion.Identity;
            bodies[i].Velocity = Vector3.Zero;
            bodies[i].AngularVelocity = Vector3.Zero;
            bodies[i].WakeUp();
        }
    }


    /// <summary>The same floor and boxes straight in Jitter2, with the engine's solver settings and drag.</summary>
    static World BuildBare(int substeps, List<JRigidBody> boxes)
    {
        var world = new World { SubstepCount = substeps, SolverIterations = (6, 4) };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(Side * Spacing + 4f, 1f, Side * Spacing + 4f));
        floor.Position = new JVector(0f, -0.5f, 0f);
        floor.MotionType = MotionType.Static;
        for (int i = 0; i < Side * Side; i++)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new BoxShape(1f));
            body.Position = ToJitter(Cell(i, 0.5f));
            body.Damping = (0f, 0.05f * Dt / (1f + 0.05f * Dt));
            boxes.Add(body);
        }
        return world;
    }

    static void PlaceBare(List<JRigidBody> boxes, float height)
    {
        for (int i = 0; i < boxes.Count; i++)
        {
            boxes[i].Position = ToJitter(Cell(i, height));
            boxes[i].Orientation = JQuaternion.Identity;
            boxes[i].Velocity = JVector.Zero;
            boxes[i].AngularVelocity = JVector.Zero;
            boxes[i].SetActivationState(true);
        }
    }

    static JVector ToJitter(Vector3 v) => new(v.x, v.y, v.z);
}
