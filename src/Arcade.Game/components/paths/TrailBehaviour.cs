namespace Arcade.Game;

/// <summary>Shows or hides its object, a trail effect, on request.</summary>
public class TrailBehaviour : TransformBehaviour
{
    public void Active() => Utility.Active(_SceneNode);

    public void Inactive() => Utility.Inactive(_SceneNode);

    public void funcInactive(object? wParam, object? lParam)
    {
        if (this == null) return;
        Inactive();
    }
}
