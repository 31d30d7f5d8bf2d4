namespace Arcade.Game;

/// <summary>The play object's interface canvas, and creating interface templates under a canvas.</summary>
public static class Canvases
{
    public static CanvasBehaviour? Main => PlayBehaviourBase.This == null ? null : PlayBehaviourBase.This.uiCanvas;

    public static CanvasBehaviour? GetMain() => Main;

    public static Transform? Create(string? path, Transform? parent)
    {
        if (!Utility.IsValid(path) || parent == null) return null;
        return Utility.Create(parent, path);
    }

    /// <summary>Under the canvas's rectangle; with no canvas given, under the play canvas.</summary>
    public static Transform? Create(string? path, CanvasBehaviour? canvas)
    {
        if (canvas == null) canvas = Main;
        if (canvas == null) return null;
        return Create(path, canvas.Transform);
    }

    public static Transform? Create(string? path) => Create(path, (CanvasBehaviour?)null);

    /// <summary>
    /// A pooled copy of the template at the path, under the play canvas at a world position and still inactive,
    /// for the caller to set up and activate; it goes back with <see cref="ObjectManager.Push"/>. None unless it
    /// is an interface object (anything else goes straight back).
    /// </summary>
    public static RectTransform? Pull(Vector3 position, string? path)
    {
        var canvas = Main;
        if (canvas == null || canvas.Transform == null || !Utility.IsValid(path)) return null;
        var copy = ObjectManager.Pull(Utility.LoadTemplate(path!));
        if (copy == null) return null;
        if (copy.Node is not RectTransform rect)
        {
            ObjectManager.Push(copy);
            return null;
        }
        rect.SetParent(canvas.Transform, false);
        rect.Position = position;
        return rect;
    }

    /// <summary>Under the play canvas, placed at a world position; none unless it is an interface object.</summary>
    public static RectTransform? Create(Vector3 position, string? path)
    {
        var created = Create(path);
        if (created == null) return null;
        created.Position = position;
        return created as RectTransform;
    }
}
