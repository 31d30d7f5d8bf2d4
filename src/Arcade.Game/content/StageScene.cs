namespace Arcade.Game;

/// <summary>A stage scene: the stage object on the root, a floor with its props and the game camera looking down at it.</summary>
internal static class StageScene
{
    public static void Build(StageLayout layout)
    {
        var stage = new SceneObject(layout.Name);
        stage.AddComponent<StageBehaviour>();
        var floor = ContentKit.Shape(stage, "Floor", PrimitiveType.Cube, new Vector3(0f, -0.15f, 1.5f), new Vector3(7f, 0.3f, 13f), layout.Floor);
        floor.Layer = Layer.nField;
        foreach (var prop in layout.Props)
            ContentKit.Shape(stage, prop.Shape.ToString(), prop.Shape, prop.Position, prop.Scale, prop.Color);
        BuildCamera(stage, layout.Sky);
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
