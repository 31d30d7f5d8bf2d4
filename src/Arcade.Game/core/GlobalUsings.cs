global using Arcade.Engine;
// The engine's random front, not System.Random, wherever the game says Random.
global using Random = Arcade.Engine.Random;
