// The engine's Random front would otherwise clash with System.Random under implicit usings.
global using Random = Arcade.Engine.Random;
