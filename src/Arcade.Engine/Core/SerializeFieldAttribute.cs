namespace Arcade.Engine;

/// <summary>Marks a private field as authored data: builders set it and cloning copies it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute { }
