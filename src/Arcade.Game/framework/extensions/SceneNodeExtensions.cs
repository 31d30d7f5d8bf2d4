namespace Arcade.Game;

public static class SceneNodeExtensions
{
    /// <summary>Sets the layer of the object and, when asked, of everything below it, inactive objects included.</summary>
    public static void SetLayer(this SceneObject node, int layer, bool includeChildren)
    {
        node.Layer = layer;
        if (!includeChildren) return;
        var t = node.Node;
        for (int i = 0; i < t.ChildCount; i++) t.GetChild(i).Owner.SetLayer(layer, true);
    }
}
