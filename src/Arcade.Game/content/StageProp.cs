namespace Arcade.Game;

/// <summary>One prop of a stage layout: a primitive placed on the floor.</summary>
internal sealed record StageProp(PrimitiveType Shape, Vector3 Position, Vector3 Scale, Color Color);
