namespace Arcade.Game;

/// <summary>
/// A rival: the game's jointed figure ruled by a character, every part on the target layer, in one of a
/// few shirt colours, with a shove away from the sniper as it goes limp.
/// </summary>
internal static class RivalModel
{
    static readonly Color Trousers = Utility.Color(54, 62, 92, 1f);
    static readonly Color Skin = Utility.Color(246, 196, 150, 1f);
    static readonly Color Hair = Utility.Color(70, 46, 30, 1f);
    static readonly Color[] Shirts =
    {
        Utility.Color(230, 70, 70, 1f),
        Utility.Color(250, 170, 40, 1f),
        Utility.Color(70, 150, 240, 1f),
        Utility.Color(90, 200, 110, 1f),
        Utility.Color(170, 100, 230, 1f),
    };

    /// <summary>Where the name plate's point sits over the rival's feet: just above its head.</summary>
    static readonly Vector3 LabelHeight = new(0f, 2.35f, 0f);

    /// <summary>A rival standing at the position, facing the yaw in degrees (0 looks down −z, towards the sniper), its plate under the plates element.</summary>
    public static RivalBehaviour Build(SceneObject parent, string name, Vector3 position, float yaw, int shirt, Transform? plates)
    {
        var look = new FigureLook(Shirts[shirt % Shirts.Length], Trousers, Skin, Hair);
        var rival = FigureModel.Build<RivalBehaviour>(parent, name, look);
        var root = rival.Owner;
        root.Node.LocalPosition = position;
        root.Node.LocalRotation = Quaternion.Euler(0f, 180f + yaw, 0f);
        var parts = root.GetComponentsInChildren<Transform>(true);
        for (int i = 0; i < parts.Count; i++) parts[i].Owner.Layer = Layer.nTarget;
        var topple = root.AddComponent<ToppleBehaviour>();
        topple.m_target = rival;
        topple.m_body = root.Node.Find(FigureModel.Bones[FigureModel.Chest].Name)!.Owner.GetComponent<RigidBody3D>();
        Label(root, plates);
        return rival;
    }

    static void Label(SceneObject root, Transform? plates)
    {
        var label = new SceneObject("Label", true);
        label.Node.SetParent(root.Node, false);
        label.Node.LocalPosition = LabelHeight;
        label.AddComponent<RivalLabelBehaviour>().m_plates = plates;
    }
}
