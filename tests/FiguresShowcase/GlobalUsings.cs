global using Arcade.Engine;
global using Random = Arcade.Engine.Random;
