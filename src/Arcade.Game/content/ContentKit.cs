namespace Arcade.Game;

/// <summary>Small builders that keep the scene and template descriptions short.</summary>
internal static class ContentKit
{
    public static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Node.SetParent(parent.Node, false);
        child.Layer = parent.Layer;
        return child;
    }

    /// <summary>An interface object on the "UI" layer under the parent.</summary>
    public static SceneObject UiChild(SceneObject parent, string name)
    {
        var child = new SceneObject(name, true);
        child.Node.SetParent(parent.Node, false);
        child.Layer = LayerBase.nUI;
        return child;
    }

    /// <summary>Makes the rectangle cover its parent exactly.</summary>
    public static void Stretch(SceneObject uiObject)
    {
        if (uiObject.Node is not RectTransform rect) return;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>A lit primitive of one colour.</summary>
    public static SceneObject Shape(SceneObject parent, string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color)
    {
        var shape = Child(parent, name);
        shape.Node.LocalPosition = position;
        shape.Node.LocalScale = scale;
        shape.AddComponent<MeshFilter>().Mesh = Mesh.Get(type);
        shape.AddComponent<MeshRenderer>().SharedMaterial = Material.Lit(color, name);
        return shape;
    }
}
