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

    /// <summary>A rival standing at the position, facing the yaw in degrees (0 looks down −z, towards the sniper).</summary>
    public static CharacterBehaviour Build(SceneObject parent, string name, Vector3 position, float yaw, int shirt)
    {
        var look = new FigureLook(Shirts[shirt % Shirts.Length], Trousers, Skin, Hair);
        var rival = FigureModel.Build<CharacterBehaviour>(parent, name, look);
        var root = rival.Owner;
        root.Node.LocalPosition = position;
        root.Node.LocalRotation = Quaternion.Euler(0f, 180f + yaw, 0f);
        var parts = root.GetComponentsInChildren<Transform>(true);
        for (int i = 0; i < parts.Count; i++) parts[i].Owner.Layer = Layer.nTarget;
        var topple = root.AddComponent<ToppleBehaviour>();
        topple.m_target = rival;
        topple.m_body = root.Node.Find(FigureModel.Bones[FigureModel.Chest].Name)!.Owner.GetComponent<RigidBody3D>();
        return rival;
    }
}
