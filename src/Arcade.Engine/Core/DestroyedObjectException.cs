namespace Arcade.Engine;

/// <summary>Thrown when engine-bound members of a destroyed object are used.</summary>
public sealed class DestroyedObjectException : InvalidOperationException
{
    public DestroyedObjectException(string name, string type)
        : base("The " + type + " '" + name + "' has been destroyed but is still being used.") { }
}
