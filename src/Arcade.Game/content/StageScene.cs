namespace Arcade.Game;

/// <summary>
/// A stage scene: the stage object on the root, a floor with its props, the game camera looking down at
/// it, what ends the stage (a goal pad and its ball for the goal and hold stages) and the stage's canvas.
/// </summary>
internal static class StageScene
{
    static readonly Vector3 BallStart = new(0f, 0.45f, -3f);
    static readonly Vector3 GoalPosition = new(0f, 0f, 6f);
    static readonly Color BallColor = Utility.Color(255, 90, 70, 1f);
    static readonly Color PadColor = Utility.Color(255, 255, 255, 1f);
    static readonly Color PadCentre = Utility.Color(70, 210, 100, 1f);

    public static void Build(StageLayout layout)
    {
        var stage = new SceneObject(layout.Name);
        stage.AddComponent<GenericStageBehaviour>();
        var floor = ContentKit.Shape(stage, "Floor", PrimitiveType.Cube, new Vector3(0f, -0.15f, 1.5f), new Vector3(7f, 0.3f, 13f), layout.Floor);
        floor.Layer = Layer.nField;
        foreach (var prop in layout.Props)
            ContentKit.Shape(stage, prop.Shape.ToString(), prop.Shape, prop.Position, prop.Scale, prop.Color);
        if (layout.Ending != StageEnding.Timer) BuildGoal(stage, layout);
        BuildCamera(stage, layout.Sky);
        SoundKit.BuildSoundController(stage);
        StageHud.Build(layout);
    }

    /// <summary>The goal pad and the ball that rolls onto it; in a hold stage it rolls only while the screen is held.</summary>
    static void BuildGoal(SceneObject stage, StageLayout layout)
    {
        var goal = ContentKit.Child(stage, "Goal");
        goal.Node.LocalPosition = GoalPosition;
        ContentKit.Shape(goal, "Pad", PrimitiveType.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(1.8f, 0.02f, 1.8f), PadColor);
        ContentKit.Shape(goal, "Centre", PrimitiveType.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(1.3f, 0.02f, 1.3f), PadCentre);
        var ball = ContentKit.Shape(stage, "Ball", PrimitiveType.Sphere, BallStart, new Vector3(0.9f, 0.9f, 0.9f), BallColor);
        var runner = ball.AddComponent<GoalRunner>();
        runner.m_goal = goal.AddComponent<GoalBehaviour>();
        runner.fDuration = layout.Ending == StageEnding.Hold ? 2.5f : layout.Seconds;
        runner.isHold = layout.Ending == StageEnding.Hold;
    }

    static void BuildCamera(SceneObject stage, Color sky)
    {
        var rig = ContentKit.Child(stage, "Main Camera");
        rig.Tag = Tags.MainCamera;
        rig.Node.LocalPosition = new Vector3(0f, 11f, -8f);
        rig.Node.LookAt(new Vector3(0f, 0f, 2f));
        var camera = rig.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.BackgroundColor = sky;
        camera.CullingMask = ~Utility.Mask(LayerBase.nUI);
        rig.AddComponent<CameraBehaviour>();
    }
}
