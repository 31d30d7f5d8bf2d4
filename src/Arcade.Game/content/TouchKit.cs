namespace Arcade.Game;

/// <summary>What scenes and templates add to take touch input.</summary>
public static class TouchKit
{
    /// <summary>The touch processor on the application object; one is added when it has none.</summary>
    public static ProcBehaviour? AddProcessor(SceneObject? application)
    {
        if (application == null) return null;
        var processor = application.GetComponent<ProcBehaviour>();
        if (processor != null) return processor;
        return application.AddComponent<ProcBehaviour>();
    }

    /// <summary>A drag component on an interface object, with the trigger that starts it on a pointer-down.</summary>
    public static DragBehaviour? AddDrag(SceneObject? target)
    {
        if (target == null) return null;
        if (target.GetComponent<DragTrigger>() == null) target.AddComponent<DragTrigger>();
        var drag = target.GetComponent<DragBehaviour>();
        if (drag != null) return drag;
        return target.AddComponent<DragBehaviour>();
    }
}
