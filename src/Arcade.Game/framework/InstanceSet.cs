namespace Arcade.Game;

/// <summary>One pool of the object manager: its holder object and the instances waiting there, oldest first.</summary>
public readonly record struct InstanceSet(Transform Parent, List<SceneObject> Instaces);
