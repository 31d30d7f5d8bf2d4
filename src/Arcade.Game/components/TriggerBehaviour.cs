namespace Arcade.Game;

/// <summary>Writes a diagnostic line naming a transform.</summary>
public class TriggerBehaviour : TransformBehaviour
{
    public bool Trigger(Transform? node)
    {
        if (node == null) return false;
        Log.Info("Trigger: " + node.Owner.Name);
        return true;
    }
}
